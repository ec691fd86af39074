/*
 * Checks the sound manager through the voices that the scene's audio holds after sounds are
 * played, paused, stopped or switched off. The music must keep to one looped voice, while each
 * play of an effect adds its own. Audible turns the voices into a line of file names, which most
 * tests compare. The switch must hold across launches, including one that follows a crash.
 */
using Riddlebox.Framework;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void The_music_plays_once_and_looped_however_often_it_is_asked_for_even_while_paused()
    {
        using var game = Start();
        var sound = game.Get<SoundManager>();

        // The music already runs from the launch, so this is a second request and must not add a
        // voice.
        sound.Play(Sounds.Music);
        sound.Pause(Sounds.Music);
        game.Wait(1);
        // Must neither resume the paused music nor start another voice beside it.
        SoundSwitch.CheckSound();
        Assert.True(Assert.Single(game.Scene.Audio.Voices) is { IsPaused: true, IsLooped: true });

        sound.Stop(Sounds.Music);
        sound.Play(Sounds.Music);
        Assert.True(Assert.Single(game.Scene.Audio.Voices) is { IsPaused: false, IsLooped: true });
    }

    [Fact]
    public void Effects_overlap_outlast_a_pause_and_stop_together()
    {
        using var game = Start();
        var sound = game.Get<SoundManager>();
        sound.Play(Sounds.Cancel);
        sound.Play(Sounds.Cancel);
        // The delay is longer than the 3 seconds waited below, yet the click is listed while it
        // waits. The unpaused PlayTap has ended by then, and the paused cancels are still held. At
        // 6 seconds the click has ended too.
        sound.Play(Sounds.ButtonClick, playDelay: 4);
        sound.Play(Sounds.PlayTap);
        sound.Pause(Sounds.Cancel);

        Assert.Equal("bgk_music cancel cancel btn_click", Audible(game.Wait(3)));

        sound.Stop(Sounds.Cancel);
        Assert.Equal("bgk_music", Audible(game.Wait(3)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_silences_everything_and_is_remembered_even_after_a_crash(bool crashes)
    {
        // Background writes a save file while the sound is still on. After a crash that file
        // contradicts the switch, so the stored setting has to win.
        using var game = Start().Background().OpenDialog(nameof(ConfigDialog)).Tap("btn_music");
        Sounds.Click();
        Assert.Equal(("", Ui.Icons.SoundOff), (Audible(game), game["btn_music/icon"].Get<Image>().Picture));

        (crashes ? game.Crash() : game.Restart()).Get<SoundManager>().Play(Sounds.ButtonClick);
        Assert.Equal("", Audible(game));

        // Switching on again brings the music back by itself, before the click is added.
        game.OpenDialog(nameof(ConfigDialog)).Tap("btn_music");
        Sounds.Click();
        Assert.Equal(("bgk_music btn_click", 1), (Audible(game), game.Preferences.GetInt("SOUND_SETTING")));
    }

    [Fact]
    public void Every_sound_of_the_table_is_bundled_and_any_other_is_an_error()
    {
        using var game = Start().Expect("no Sound Info");

        Sounds.Play("kazoo");

        Assert.Equal(["[SoundManager] There is no Sound Info with the given id: kazoo"], game.Log.Errors);
        // Goes through the whole table, so an entry without its sound resource fails here rather
        // than when it is played.
        Assert.All(Sounds.Table, info => Assert.True(game.Scene.Resources.HasSound(info.audioClip)));
    }

    private static string Audible(Player game) =>
        string.Join(' ', game.Scene.Audio.Voices.Select(voice => Path.GetFileName(voice.Path)));
}
