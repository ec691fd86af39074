/*
 * Checks sharing through ShareManager, the filling in of the share text, and the reminders set
 * when the game goes to the background. AddSharing puts the document manager, the share manager
 * and a recording Sheet into the scene. The link comes from the downloaded document, so the
 * document must be in before Share is called, either written before AddSharing or fetched by a
 * retry.
 */
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class ShareAndReminderTests : IDisposable
{
    /// <summary>
    /// Must equal the share_link under status_android in RemoteDataManagerTests.Document.
    /// </summary>
    private const string Link = "https://example.org/game";

    private readonly ServiceScene _game = new(BundledServer.DocumentUrl("main"));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Nine failures still give only three calls: two with the link, a last one without it, and
    /// then no more.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { Link })]
    [InlineData(1, new[] { Link, Link })]
    [InlineData(9, new[] { Link, Link, null })]
    public void A_share_opens_after_a_second_and_gives_up_the_link_last(int failures, string?[] links)
    {
        _game.WriteContent("documents/main.json", RemoteDataManagerTests.Document("Cake"));
        var sheet = AddSharing(failures);

        ShareManager.Instance.Share("Solved!", screenshot: true);
        _game.Run(0.9f);
        Assert.Empty(sheet.Calls);
        _game.Run(0.1f);

        var screenshot = _game.Scene.Files.PathOf("image.png");
        Assert.Equal(links.Select(link => ("Solved!", link, (string?)screenshot)), sheet.Calls);
    }

    [Fact]
    public void Nothing_is_shared_before_the_document_is_in()
    {
        // No document has been written yet, so this first download brings none.
        var sheet = AddSharing(failures: 0);

        ShareManager.Instance.Share("too early");
        _game.WriteContent("documents/main.json", RemoteDataManagerTests.Document("Cake"));
        RemoteDataManager.Instance.RetryDownload();
        ShareManager.Instance.Share(null);
        // Long enough for both shares to open; the single call shows that the early one was
        // dropped and not kept for later.
        _game.Run(2);

        var (text, _, imagePath) = Assert.Single(sheet.Calls);
        Assert.StartsWith("あなたのレビューで事件は早期解決する https://", text);
        Assert.Null(imagePath);
    }

    /// <summary>
    /// A plain string.Format would throw on the lone braces. A name of {1} is not filled in again
    /// with the clue number, and an unknown {2} stays as it is.
    /// </summary>
    [Theory]
    [InlineData("{0}, clue {1}", "Cake", "Cake, clue 2")]
    [InlineData("{0} {2} { }", "{1}", "{1} {2} { }")]
    [InlineData("<{0}>", null, "<>")]
    public void The_share_text_is_filled_in_whatever_its_braces(string format, string? name, string expected) =>
        Assert.Equal(expected, (EditorSettingData.Current with { SHARE_TEXT = format }).ShareText(name, 2));

    [Fact]
    public void Two_reminders_are_timed_from_the_last_departure()
    {
        _game.Add(new LocalPushManager());
        _game.Scene.SetBackground(true);
        _game.Scene.SetBackground(false);
        Assert.Empty(_game.Scene.Reminders.Pending);

        // The minute sets the second departure apart from the first, so reminders timed from the
        // earlier one would not match.
        _game.Clock.Advance(TimeSpan.FromMinutes(1));
        _game.Scene.SetBackground(true);

        var (now, settings) = (_game.Clock.GetUtcNow(), EditorSettingData.Current);
        // 259200 seconds are three days and 604800 are seven.
        Assert.Equal(
            [
                new Reminder(now.AddSeconds(259200), "Come Back!!", settings.PUSH_TEXT_48H),
                new Reminder(now.AddSeconds(604800), "Come Back!!", settings.PUSH_TEXT_168H),
            ],
            _game.Scene.Reminders.Pending);
    }

    private Sheet AddSharing(int failures)
    {
        _game.Add(new RemoteDataManager());
        _game.Add(new ShareManager());
        return _game.Add(new Sheet(failures));
    }

    private sealed class Sheet(int failures) : Component, IShareSheet
    {
        public List<(string Text, string? Link, string? ImagePath)> Calls { get; } = [];

        public bool Share(string text, string? link, string? imagePath)
        {
            Calls.Add((text, link, imagePath));
            // With one failure, the first call gives 1 > 1, which is false, and the second 2 > 1,
            // which is true.
            return Calls.Count > failures;
        }
    }
}
