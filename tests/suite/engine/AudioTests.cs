/*
 * Plays sounds through a game scene and pulls the result out of its mixer as samples, which are
 * compared with a recording of the sound played alone. A call to Mix moves the playing voices on
 * by the time it asks for, so the order and lengths of these calls are a test's time line. Game
 * time is separate and moves with Run.
 */
using NVorbis;

namespace Riddlebox.Tests;

public sealed class AudioTests : IDisposable
{
    private const string Click = "sounds/btn_click";
    /// <summary>
    /// The loop test needs this to be the sound's whole length, as the second pass must begin right
    /// after this many samples.
    /// </summary>
    private const float ClickSeconds = 0.16f;

    private readonly Mixer _mixer = new();
    private readonly ServiceScene _game;

    public AudioTests() => _game = new ServiceScene(content: Resources.Bundled(), mixer: _mixer);

    private Audio Audio => _game.Scene.Audio;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sounds_are_added_at_their_volumes_and_delays_and_never_overflow()
    {
        // Recording first also gets the sound decoded, so the plays below are heard from the first
        // sample mixed.
        var click = Record(Click, ClickSeconds);
        Audio.Play(Click, volume: 0.5f);
        Audio.Play(Click, volume: 0.25f);
        Audio.Play(Click, volume: 100, delay: 0.5f);

        // The two early voices add up to 0.5 + 0.25 = 0.75. The third begins at 0.5 s, after 0.34
        // s of silence, and its volume of 100 is cut off at 1.
        AssertSame(click.Select(sample => sample * 0.75f), Mix(ClickSeconds));
        Assert.Equal(0, Mix(0.5f - ClickSeconds).Max(Math.Abs));
        Assert.Equal(1, Mix(ClickSeconds).Max(Math.Abs));
    }

    [Fact]
    public void A_loop_repeats_without_a_gap_resumes_where_it_paused_and_stops()
    {
        var click = Record(Click, ClickSeconds);
        var voice = Audio.Play(Click, loop: true);

        var before = Mix(0.02f);
        voice.Pause();
        Assert.Equal(0, Mix(0.1f).Max(Math.Abs));
        voice.Resume();
        // The 0.02 s before the pause and the 0.30 s after it make 0.32 s, two whole passes.
        AssertSame([.. click, .. click], [.. before, .. Mix((2 * ClickSeconds) - 0.02f)]);

        voice.Stop();
        Assert.Equal(0, Mix(0.1f).Max(Math.Abs));
    }

    [Fact]
    public void A_sound_finishes_by_game_time_which_a_pause_holds_up()
    {
        var (delayed, paused, looped) = (Audio.Play(Click, delay: 1), Audio.Play(Click), Audio.Play(Click, loop: true));
        paused.Pause();

        // The delayed sound ends at 1 + 0.16 = 1.16 s, between the checks at 1.1 and 1.2 s.
        // Nothing is mixed here, so game time alone ends it.
        _game.Run(1.1f);
        Assert.Equal([delayed, paused, looped], Audio.Voices);
        _game.Run(0.1f);
        Assert.Equal([paused, looped], Audio.Voices);
    }

    [Fact]
    public void The_music_loops_without_a_click()
    {
        using var file = new VorbisReader(new MemoryStream(Resources.Bundled().ReadFile("sounds/bgk_music.ogg")!));
        // The file's sample count serves as an index into mixed samples, which fits only while
        // both have the same sample rate.
        var seam = (int)file.TotalSamples;
        var music = Record("sounds/bgk_music", (float)file.TotalTime.TotalSeconds + 1, loop: true);

        // The wave runs on as it was heading: it neither jumps nor has been faded to nothing.
        Assert.InRange(Math.Abs(music[seam] - ((2 * music[seam - 1]) - music[seam - 2])), 0, 0.003);
        Assert.InRange(music[(seam - 100)..seam].Max(Math.Abs), 0.01, 1);
    }

    [Theory]
    [InlineData("other.ogg")]
    [InlineData("bad.ogg")]
    public void A_missing_or_undecodable_sound_is_silence_and_one_warning(string file)
    {
        // With other.ogg there is no file for "bad"; with bad.ogg there is one that cannot be
        // decoded. The sound is played twice to show that the warning is not repeated.
        using var empty = new ServiceScene(mixer: _mixer);
        empty.WriteContent(file, "OggS garbage");

        Assert.True(empty.Scene.Audio.Play("bad").IsFinished);
        empty.Scene.Audio.Play("bad", loop: true);

        Assert.Equal(0, Mix(0.1f).Max(Math.Abs));
        Assert.Contains("\"bad\"", Assert.Single(empty.Log.Warnings));
    }

    private static void AssertSame(IEnumerable<float> expected, float[] actual) =>
        Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) < 1e-5);

    /// <summary>Plays a sound alone. It stays silent until it has been decoded, so the start is waited for.</summary>
    private float[] Record(string path, float seconds, bool loop = false)
    {
        var voice = Audio.Play(path, loop: loop);
        var samples = new float[SampleCount(seconds)];
        _game.Await(() =>
        {
            _mixer.Mix(samples);
            return samples.AsSpan().ContainsAnyExcept(0);
        });
        voice.Stop();
        return samples;
    }

    private float[] Mix(float seconds)
    {
        var samples = new float[SampleCount(seconds)];
        _mixer.Mix(samples);
        return samples;
    }

    private static int SampleCount(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);
}
