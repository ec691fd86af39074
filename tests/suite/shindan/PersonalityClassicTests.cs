/*
 * Plays the classic personality build along its two ways to a reading: whole tests, rated
 * statement by statement, and the question of the day. In a test, each statement goes from its
 * dialog to the choice buttons and on to a cushion that asks yes or no; the last yes leads to
 * ConfirmLayer, where a video opens the reading. The question of the day needs one answer,
 * confirmed on a panel, to reach the same gate. Start waits for the document, so the tests can
 * read Stages straight away.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Shindan;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class PersonalityClassicTests
{
    private static Player Start(Setup? setup = null)
    {
        var game = Player.Start(Builds.PersonalityClassic, setup);
        return game.WaitUntil(() => game.Game.LoadDone, "the document");
    }

    [Fact]
    public void Every_test_is_rated_statement_by_statement_to_its_reading_and_each_leads_on_to_the_next()
    {
        using var game = Start().Tap("btn_start");
        foreach (var (stage, test) in game.Game.Stages.Index())
        {
            foreach (var question in test.Section)
            {
                game.WaitFor<ShindanSummaryPlayLayer>().WaitFor<QuestionDialog>();
                Assert.Equal(question.Question, game["QuestionDialog/explane"].Text);
                Assert.Equal($"Q.{question.SectionID}", game["stageText"].Text);
                game.Tap("QuestionDialog/btn_close");

                // The statement stays on the page while it is rated.
                Assert.True(game.Shows("ShindanSummaryPlayLayer/txt_question"));
                Assert.Equal(question.Question, game["ShindanSummaryPlayLayer/txt_question"].Text);
                // Yes moves on to the next statement, which the top of the loop waits for; after
                // the last statement it brings ConfirmLayer instead.
                game.Tap("choice/btn_C").WaitFor<CushionLayer>().Tap("btn_yes");
            }

            game.WaitFor<ConfirmLayer>().Tap("btn_movie").WatchVideo().WaitFor<ReadingResultLayer>();
            // The reading's text is stored with the last section of the test, not with the test
            // itself.
            Assert.Equal(test.Section[^1].ResultText, game["ReadingResultLayer/explane"].Text);
            Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(stage).status);
            game.Tap("ReadingResultLayer/btn_next");
        }

        // After the last test, next leads to the list instead of another test, and the resume
        // point is back at the very start.
        game.WaitFor<StageSelectLayer>();
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    [Fact]
    public void No_asks_the_same_question_again_and_a_second_yes_counts_for_nothing()
    {
        using var game = Start().Tap("btn_start").WaitFor<QuestionDialog>().Tap("btn_close");
        game.Tap("choice/btn_A").WaitFor<CushionLayer>().Tap("btn_no").WaitFor<QuestionDialog>();
        Assert.Equal((nameof(ShindanSummaryPlayLayer), 0), (game.Screen, game.Game.CurrentSection));

        game.Tap("btn_close").Tap("choice/btn_B").WaitFor<CushionLayer>();
        // TapNow does not wait, so the buttons have to be ready first. The first yes is the
        // answer; the second yes and the no arrive before the next question and must be ignored.
        game.WaitUntil(() => game.CanTap("btn_yes"), "the buttons").TapNow("btn_yes").TapNow("btn_yes").TapNow("btn_no");
        game.WaitFor<QuestionDialog>();
        // One step from 0 to 1: a second yes that counted would give 2.
        Assert.Equal((1, 1), (game.Game.CurrentSection, game.Game.LastCompletedSection));
        Assert.Equal(1, game.Preferences.GetInt("LAST_PLAYED_SECTION"));
    }

    [Fact]
    public void The_question_of_the_day_is_confirmed_on_its_panel_and_ends_in_the_reading_of_the_test_asked()
    {
        using var game = Start();
        // The day comes from the game's own clock, in UTC, so that the expected test and question
        // follow the date the game sees.
        var day = DateOnly.FromDateTime(game.Scene.Clock.GetUtcNow().UtcDateTime).DayNumber;
        // The tests take turns day by day. With four tests, day 10 asks index 10 % 4 = 2, which
        // the title shows as TEST 3.
        var asked = day % game.Game.Stages.Count;
        game.Tap("btn_daily").WaitFor<ShindanLayer>().WaitUntil(() => game.Shows("TitleEffect/Title"), "the title");
        Assert.Equal($"TEST {asked + 1}", game["TitleEffect/StageText"].Text);
        game.WaitFor<QuestionDialog>();
        var questions = game.Game.Stages[asked].Section;
        // The integer division gives the same number for three days running. On day 10 it is 3, so
        // a test of five questions would ask index 3 % 5 = 3, its fourth.
        Assert.Equal(questions[day / 3 % questions.Count].Question, game["QuestionDialog/explane"].Text);
        Assert.Equal($"{asked + 1:D2}", game["play_header/stageText"].Text);

        game.Tap("btn_close").Tap("btn_B").Tap("ShindanConfirm/btn_no").Wait(0.5f);
        // No on the panel has to take the choice back, or B would still be selected while the
        // player chooses again.
        Assert.Equal(ShindanManager.NoChoice, game.Get<ShindanManager>().SelectedShindanNum);
        Assert.Equal(Sounds.Cancel, game.Sounds[^1]);

        game.Tap("btn_D").Tap("ShindanConfirm/btn_yes").WaitFor<ConfirmLayer>();
        // Choices are numbered from 1, so btn_D is 4.
        Assert.Equal(4, game.Get<ShindanManager>().SelectedShindanNum);
        game.Tap("btn_movie").WatchVideo().WaitFor<ReadingResultLayer>();
        Assert.Equal(game.Game.Stages[asked].Section[^1].ResultText, game["ReadingResultLayer/explane"].Text);
    }

    [Theory]
    [InlineData("btn_next", nameof(ShindanSummaryPlayLayer))]
    [InlineData("btn_list", nameof(StageSelectLayer))]
    public void After_the_question_of_the_day_of_the_last_test_play_goes_on_where_the_test_under_way_was_left(
        string leaveBy, string screen)
    {
        using var game = Start();
        // Moves the clock on a day at a time until the last test is the one asked, the case in
        // which no test follows it. The remainder runs through all its values in turn, so this
        // takes at most one day fewer than there are tests.
        while (DateOnly.FromDateTime(game.Clock.GetUtcNow().UtcDateTime).DayNumber % game.Game.Stages.Count
            != game.Game.Stages.Count - 1)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
        }

        (game.Game.LastCompletedStage, game.Game.LastCompletedSection) = (1, 2);
        game.Tap("btn_daily").WaitFor<ShindanLayer>().WaitFor<QuestionDialog>().Tap("btn_close");
        game.Tap("btn_A").Tap("ShindanConfirm/btn_yes").WaitFor<ConfirmLayer>();
        game.Tap("btn_movie").WatchVideo().WaitFor<ReadingResultLayer>().Tap(leaveBy);

        // The screen's name alone is not enough: the change of screens must be over as well before
        // the selection is read.
        game.WaitUntil(() => game.Screen == screen && !game.Get<LayerManager>().IsChanging, screen);
        // The place set before the question of the day must come through it unchanged, whichever
        // button leaves the reading.
        Assert.Equal((1, 2), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
        Assert.Equal((1, 2), game.Selection);
    }

    [Fact]
    public void The_cushions_next_records_its_section_as_the_answer_screen_would()
    {
        using var game = Start(new Setup { Expected = ["no screen \"ItemPlayLayer\""] });
        game.Tap("btn_start").WaitFor<QuestionDialog>().Tap("btn_close").Tap("choice/btn_A").WaitFor<CushionLayer>();
        // Calls the handler directly instead of tapping. It goes on to ItemPlayLayer, which this
        // build lacks, hence the message listed as expected in the setup.
        game.Get<CushionLayer>().OnPointerClickBtnNext();
        Assert.Equal((1, 1), (game.Game.CurrentSection, game.Game.GetLevelSaveData(0).clearLevel));
        Assert.Equal(1, game.Preferences.GetInt("LAST_PLAYED_SECTION"));
        Assert.True(game.Game.IsNext);
    }

    [Fact]
    public void The_cushion_reports_the_watched_section_in_both_forms_once()
    {
        using var game = Start(new Setup
        {
            EditDocument = document => document["data"]![0]!["section"]![0]!["cpeId"] = 13,
        });
        game.Tap("btn_start").WaitFor<QuestionDialog>().Tap("btn_close").Tap("choice/btn_A").WaitFor<CushionLayer>();
        // Opens the cushion of the same section a second time; the list below still holds one
        // event of each form, so the second visit reported nothing.
        game.Tap("btn_no").WaitFor<QuestionDialog>().Tap("btn_close").Tap("choice/btn_A").WaitFor<CushionLayer>();
        Assert.Equal(
            ["event 13", "event level_start_13"],
            game.Logged("[Tenjin stand-in] ").Where(line => line.StartsWith("event", StringComparison.Ordinal)));
    }
}
