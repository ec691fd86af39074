/*
 * Asks the bundled server for the house ad, for paths it must refuse and for a document that
 * cannot be composed, through the same Http object that the scene uses. The first test runs on the
 * real bundled content, the others on files they write themselves.
 */
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class BundledServerTests
{
    [Fact]
    public void The_house_ad_has_a_link_and_a_picture_that_fits_the_screen()
    {
        using var game = new ServiceScene(content: Resources.Bundled());

        var reply = PlainJson.DecodeObject(game.Scene.Http.Get($"{BundledServer.HouseAdUrl}?func_id=1").Result.Text)!;
        var download = game.Scene.Http.Get((string?)reply["image_url"]);
        game.AwaitAnswers();

        Assert.StartsWith("https://example.org/", (string?)reply["app_url"]);
        var size = Picture.Decode(download.Result.Body)!.Size;
        // Vector2.Min takes the smaller width and the smaller height separately, so the size
        // equals the result only if neither exceeds the canvas.
        Assert.Equal(size, Vector2.Min(size, Scene.CanvasSize));
    }

    [Theory]
    [InlineData("documents/absent.json")]
    [InlineData("documents/..%2Fprivate.json")]
    [InlineData("private.json")]
    [InlineData("pictures/absent.png")]
    public void Anything_else_is_not_found(string path)
    {
        using var game = new ServiceScene();
        game.WriteContent("documents/main.json", "{}");
        // This file does exist, outside the documents folder, so a 404 for it, by its plain path
        // or by the encoded "../", shows that it is not served.
        game.WriteContent("private.json", "{}");

        var call = game.Scene.Http.Get(BundledServer.BaseUrl + path);
        game.AwaitAnswers();

        Assert.Equal(404, call.Result.Status);
    }

    /// <summary>
    /// A lost include must show in two places: as status 500 for the caller and as one logged error
    /// that names the include.
    /// </summary>
    [Fact]
    public void A_broken_document_is_an_error_of_the_build()
    {
        using var game = new ServiceScene();
        game.WriteContent("documents/main.json", """{"$include": "cases/lost"}""");

        Assert.Equal(500, game.Scene.Http.Get(BundledServer.DocumentUrl("main")).Result.Status);
        Assert.Contains("cases/lost", Assert.Single(game.TakeErrors()));
    }
}
