/*
 * Drives whole games through a Player, disturbs them with a crash, a restart, an unreadable file
 * or an ill-timed tap, and then checks that progress and play survive. Every test starts a game of
 * its own and disposes of it, so the tests share no state. The chained calls are ordered steps: a
 * WaitFor names the screen or dialog that has to be there before the chain goes on.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

/// <summary>The shortest way to each fault that random play and damaged input have turned up.</summary>
public sealed class MishapTests
{
    [Theory]
    [InlineData("letters")]
    [InlineData("picture-log")]
    public void A_crash_right_after_the_last_stage_loses_no_clear(string name)
    {
        using var game = Player.Start(Rounds.BuildNamed(name));
        // Used as the number of sections, whatever its name says: SolveUntil takes it as its goal
        // and Progress.Solved must equal it, while the cleared stages are held against
        // Stages.Count.
        var all = game.Game.GetAllStageCount();

        game.SolveUntil(all).Crash();

        Assert.Equal((all, game.Game.Stages.Count), (game.Progress.Solved, game.Game.GetAllStageClearCount()));
    }

    [Fact]
    public void A_crash_after_a_replay_has_moved_the_resume_point_back_locks_no_stage_again()
    {
        using var game = PlainGame.Start().FinishStages(3).StorePlace(1, 0);

        Assert.Equal("CCCOL", game.Crash().StageLetters);
    }

    [Fact]
    public void A_crash_takes_no_prize_away()
    {
        using var game = Player.Start(Builds.PictureCapsule);
        game.Tap("btn_start").SolveAndGoOn().Tap("touchscreen").WaitFor<GachaNextLayer>();

        Assert.Equal(1, game.Crash().Game.GetAcquiredItemCount());
    }

    [Fact]
    public void Preferences_that_cannot_be_read_stay_as_they_are_and_play_goes_on_from_the_save_file()
    {
        var files = StoredProgress.Of(Builds.Picture);
        var disk = new FaultyDisk { Unreadable = [Preferences.FileName] };
        using var game = Player.Start(Builds.Picture, new() { Files = files, Disk = disk, Expected = ["not read"] });

        game.Tap("btn_list").Tap("1/Button").WaitFor<EtokiPlayLayer>().Restart();

        // StoredProgress.Of stops at seven solved sections by default, and with the preferences
        // unreadable that 7 can only come from the save file.
        Assert.Equal((7, 2, 1), game.Progress);
        // Compares the text on disk with the text put there, so a game that wrote fresh
        // preferences over the unreadable ones would fail.
        Assert.Equal(files[Preferences.FileName], File.ReadAllText(game.Folder[Preferences.FileName]));
    }

    [Fact]
    public void A_questionnaire_that_the_verdict_sweeps_away_takes_its_rectangle_with_it()
    {
        const string OneNetwork = """ "admob_ratio": 0, "admob_ratio_2": 0, "admob_ratio_3": 0, "adg_ratio": 101 """;
        using var game = Player.Start(Builds.Classic, new Setup { Status = OneNetwork }).SolveUntil(1);
        game.CloseAds().Tap("btn_next").Tap("QuestionDialog/btn_close").Game.SetBadgeCount(0);

        // The hint is asked for in the short time between the right answer and ClearLayer, so its
        // dialog is still up when the verdict comes.
        game.TapAnswer().TapNow("btn_hint").Wait(0.1f).TapNow("cover/hint").WaitFor<ClearLayer>();

        game.Tap("ClearLayer/btn_next").WaitFor<NextLayer>();
    }

    [Fact]
    public void A_build_without_the_questionnaire_that_its_document_asks_for_gives_the_hint_away()
    {
        const string Status = """ "hint_count": 0, "hint_review": 0, "question_num": 2 """;
        using var game = Player.Start(Builds.Picture, new Setup { Status = Status });

        game.Tap("btn_start").Tap("QuestionDialog/btn_close").Tap("btn_hint").Tap("cover/hint");

        Assert.Equal(game.Game.Section.Hint, game["HintDialog/explane"].All<Label>().First().Text);
    }
}
