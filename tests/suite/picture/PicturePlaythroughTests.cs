/*
 * Plays whole games through the screens a player sees, from the top screen to the finished list.
 * The first two tests walk every stage and section of the default and the timed build, taking the
 * expected texts from the loaded stage data, so changed riddles need no change here. The third
 * follows a player who needs a hint, misses, watches a video for the answer and then finds the
 * next one alone. The steps must keep the order of the screens, since each wait depends on the tap
 * before it.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class PicturePlaythroughTests
{
    [Fact]
    public void The_default_game_is_played_from_its_first_launch_to_the_end()
    {
        using var game = Player.Start(Builds.Picture);
        Assert.Equal(nameof(EtokiTopLayer), game.Screen);
        game.Loaded().Tap("btn_start");

        foreach (var (index, stage) in game.Game.Stages.Index())
        {
            game.WaitFor<EtokiPlayTitleLayer>();
            // The zero is part of the text, so index 0 gives CASE 01; the format suits stage
            // numbers of one digit.
            Assert.Equal($"CASE 0{index + 1}", game["EtokiPlayTitleLayer/StageText"].Text);
            foreach (var section in stage.Section)
            {
                Assert.Equal(section.Question, game.WaitFor<QuestionDialog>()["explane"].Text);
                game.Tap("btn_close").SolveToAnswer();
                Assert.Equal(($"Case 0{index + 1}", section.Answer), (game["title"].Text, game["explane"].Text));
                game.Tap("btn_next");
            }

            // The pause gives the stars time to light one after another before they are counted;
            // no miss was made, so five are due.
            Assert.Equal(5, game.WaitFor<EtokiScoreLayer>().Wait(1).LitStars);
            game.Tap("btn_next");
        }

        Assert.Equal("18/18", game.WaitFor<EtokiStageSelectLayer>()["counter/stage_text"].Text);
        Assert.Equal("clear clear clear clear clear clear", game.RowStates());
        Assert.False(game["ScrollView"].Get<ScrollView>().CanDrag);
        Assert.Equal((20, "Master"), (game.Preferences.GetInt("ClassPoint"), game.Get<EtokiManager>().NowClass));
    }

    [Fact]
    public void The_timed_game_is_played_to_the_end_and_shows_the_house_ad_at_the_next_launch()
    {
        using var game = Player.Start(Builds.PictureTimed).Loaded().Tap("btn_start");

        foreach (var stage in game.Game.Stages)
        {
            game.WaitFor<EtokiCoverCase>();
            foreach (var section in stage.Section)
            {
                // No dialog puts the question in this game, so it has to stand on the screen.
                var isWord = section.Correct != "";
                // Word and picture sections put their question in different nodes, and the next
                // check makes sure that the picture one is hidden for words.
                Assert.Equal(
                    section.Question, game.WaitFor<EtokiPlayLayer>()[isWord ? "question" : "txt_question"].Text);
                Assert.NotEqual(isWord, game.Shows("txt_question"));
                game.SolveToAnswer();
                Assert.Equal(section.Correct, game.Shows("answerImage") ? "" : game["answerWord"].Text);
                game.Tap("btn_next");
            }

            // The result comes from the stage's last section.
            Assert.Equal(stage.Section[^1].ResultText, game.WaitFor<EtokiResultLayer>()["explane"].Text);
            game.Tap("btn_next");
        }

        Assert.Equal("27/27", game.WaitFor<EtokiStageSelectLayer>()["counter/stage_text"].Text);
        // Finishing the last stage sets the resume point back to the start, which the launch below
        // then uses.
        Assert.Equal((0, 0), game.StoredResumePoint);

        // Each poll also waits for the network, so that pending requests can move on while the ad
        // is awaited.
        game.Restart().WaitUntil(() => game.WaitForNetwork().Shows("AdCanvas"), "the house ad")
            .Tap("AdCanvas/btn_close");
        Assert.Equal((0, 0), game.Begin().Selected);
    }

    [Fact]
    public void A_stuck_player_takes_a_hint_misses_twice_and_sees_the_answer_for_a_video()
    {
        using var game = Player.Start(Builds.Picture).Begin().Tap("QuestionDialog/btn_close");

        game.Tap("btn_hint").Tap("cover/hint").Tap("explane_ok");
        Assert.Equal("2", game["badge"].Text);

        // The question dialog opens again on the retry and has to be closed before the second
        // miss.
        game.MissToRetry().Tap("btn_retry").Tap("QuestionDialog/btn_close").MissToRetry();
        Assert.Equal(0, game.Preferences.GetInt("ClassPoint"));

        // An answer that was shown, not found, gets neither praise nor fanfare nor confetti.
        game.Tap("btn_answer").AcceptVideo().WaitFor<EtokiClearLayer>().Wait(0.2f);
        Assert.Equal(("The answer", false), (game["stamp/Text"].Text, game.Shows<ParticleSystem>()));
        Assert.DoesNotContain(Sounds.StageClear, game.Sounds);

        game.TapNow("btn_next").WaitFor<EtokiNextLayer>();
        // The shown answer still earns a point, and both misses stay on the stage's count.
        Assert.Equal((1, 2), (game.Preferences.GetInt("ClassPoint"), game.Game.StageMissCount));

        // The next answer that the player finds is praised again.
        game.Tap("btn_next").WaitFor<QuestionDialog>().Tap("btn_close").Solve().WaitFor<EtokiClearLayer>().Wait(0.2f);
        Assert.Equal(("Correct!", "Sharp eyes, detective."), (game["stamp/Text"].Text, game["remark"].Text));
        Assert.True(game.Shows<ParticleSystem>());
        Assert.Equal(Sounds.StageClear, game.Sounds[^1]);
        // The crash comes on the clear screen, before the answer screen moves the resume point, so
        // the game goes on at the section just solved.
        Assert.Equal((0, 1), game.Crash().Begin().Selected);
    }
}
