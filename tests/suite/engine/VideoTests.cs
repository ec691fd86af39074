/*
 * Tests video playback against a film made on the spot: red, lime and blue for half a second each,
 * so 1.5 seconds in all. The constructor writes the film, its sound and an undecodable file into
 * the game's content, then puts a player on a node for the test to start. Time passes only when a
 * test runs the game, and the colour of one pixel then tells which frame is up. The player's end
 * event goes into the event log that the tests compare.
 */
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class VideoTests : EngineTest
{
    private readonly VideoPlayer _player;

    public VideoTests()
    {
        Game.WriteContent("film.webp", HalfASecondEachOf(SKColors.Red, SKColors.Lime, SKColors.Blue));
        Game.WriteContent("film.ogg", Resources.Bundled().ReadFile("sounds/stage_clear.ogg")!);
        Game.WriteContent("broken.webp", "garbage");
        _player = Game.Add(new Node("screen").Sized(100)).Add(new VideoPlayer { Source = "film" });
        _player.Ended += () => Events.Add("ended");
    }

    [Fact]
    public void A_video_shows_its_frames_in_time_ends_once_and_can_be_played_again()
    {
        _player.Play();
        Assert.Equal("film", Assert.Single(Scene.Audio.Voices).Path);
        Assert.Equal(SKColors.Red, ColorAfter(0.4f));
        Assert.Equal(SKColors.Blue, ColorAfter(1));
        AssertEvents("");

        // At 1.4 seconds blue was still running; at 2.4 the film is over, yet its last frame stays
        // up.
        Assert.Equal(SKColors.Blue, ColorAfter(1));
        AssertEvents("ended");

        _player.Play();
        Assert.Equal(SKColors.Lime, ColorAfter(0.7f));
    }

    [Fact]
    public void Hiding_a_video_stops_it_and_its_sound_without_an_end()
    {
        _player.Play();
        Game.Run(0.5f);

        _player.Node.IsActive = false;
        _player.Node.IsActive = true;

        Assert.Empty(Scene.Audio.Voices);
        Assert.Equal(SKColors.Black, ColorAfter(2));
        AssertEvents("");
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    public void A_video_that_cannot_be_played_ends_at_once(string source)
    {
        _player.Source = source;

        _player.Play();
        Game.Step();

        AssertEvents("ended");
        Assert.Contains(source, Assert.Single(Game.Log.Warnings));
    }

    private static byte[] HalfASecondEachOf(params SKColor[] colors)
    {
        // The list keeps the very bitmaps that are encoded, so that those same ones are disposed
        // below; a lazy query would make new ones each time it was read.
        var bitmaps = colors.Select(color =>
        {
            var bitmap = new SKBitmap(8, 8);
            bitmap.Erase(color);
            return bitmap;
        }).ToList();
        using var film = SKWebpEncoder.EncodeAnimated(
            [.. bitmaps.Select(bitmap => new SKWebpEncoderFrame(bitmap, TimeSpan.FromSeconds(0.5)))],
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, quality: 100));
        bitmaps.ForEach(bitmap => bitmap.Dispose());
        return film!.ToArray();
    }

    private SKColor ColorAfter(float seconds)
    {
        Game.Run(seconds);
        return ColorsAt((0, 0))[0];
    }
}
