/*
 * Plays the personality build with the moves of PersonalityGame and follows scores, readings and
 * finished tests to where they show: the result screen, the list, the profile, and the game after
 * a restart or a crash. A test runs from the list through a question and a cushion for each
 * answer, then to a gate that a video opens, or a plain button under review, and ends in its
 * reading. Expected titles and subjects come from the loaded document, while scores and
 * percentages are written out here.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Shindan;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class PersonalityPlaythroughTests
{
    /// <summary>Answers worth 3 each give the first reading, 2 the second, and 0 the third.</summary>
    private static readonly (int Score, int Reading)[] Aims = [(3, 1), (2, 2), (0, 3)];

    [Fact]
    public void Every_test_gives_each_of_its_readings_and_the_profile_keeps_the_last_through_a_restart()
    {
        using var game = PersonalityGame.Start();
        var tests = game.Game.Stages;
        foreach (var (stage, test) in tests.Index())
        {
            foreach (var (score, reading) in Aims)
            {
                // Takes the same test once for each aim, so every new reading has to replace the
                // one before it.
                game.TakeTest(stage, score);
                Assert.Equal(ShindanReading.Of(test, reading).Title, game["ShindanResultLayer/title"].Text);
                Assert.Equal(test.ResultSubject, game["ShindanResultLayer/subtitle"].Text);
                Assert.Equal(reading, game.Personality.ShindanResult[stage]);
                game.Tap("ShindanResultLayer/btn_next").WaitFor<ShindanStageSelectLayer>();
                // The score must be back at 0 once the reading is left, or the next run would
                // start with the points of this one and could reach the wrong reading.
                Assert.Equal(0, game.Personality.ShindanScore);
            }

            // A test asks as many questions as the document allows, though it holds more.
            Assert.Equal(6, game.Game.GetLevelSaveData(stage).clearLevel);
        }

        game.Tap("btn_back").WaitFor<ShindanTopLayer>().Tap("btn_profile").WaitFor<ShindanProfileLayer>();
        Assert.Equal("100", game["footer/numberText"].Text);
        // Aims ends with the third reading, so that is the one left in the profile for every test.
        Assert.All(tests.Index(), row =>
            Assert.Equal(row.Item.Result3Title, game[$"{row.Index}/ListImage/result_subject"].Text));

        // The finished tests come back from the save file, and the readings with them.
        game.Restart().WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_profile");
        game.WaitFor<ShindanProfileLayer>();
        Assert.Equal("100", game["footer/numberText"].Text);
        Assert.All(tests.Index(), row =>
        {
            Assert.Equal(row.Item.Result3Title, game[$"{row.Index}/ListImage/result_subject"].Text);
            Assert.True(game.Shows($"{row.Index}/ListImage/icon_clear"));
        });
    }

    [Fact]
    public void The_profile_counts_the_tests_taken_before_any_and_after_one()
    {
        using var game = PersonalityGame.Start();
        game.Tap("btn_back").Tap("btn_profile").WaitFor<ShindanProfileLayer>();
        Assert.Equal("0", game["footer/numberText"].Text);
        Assert.False(game.Shows("0/ListImage/icon_clear"));

        // Two points an answer lead to the second reading, as in Aims. Test 0 stays untouched to
        // show how an unfinished row looks.
        game.Tap("btn_back").Tap("btn_start").TakeTest(1, 2).Tap("btn_list").WaitFor<ShindanStageSelectLayer>();
        Assert.True(game.Shows("1/Button/clear"));
        game.Tap("btn_back").Tap("btn_profile").WaitFor<ShindanProfileLayer>();
        // The number is the share of finished tests in percent: one of four gives 25.
        Assert.Equal("25", game["footer/numberText"].Text);
        Assert.Equal(game.Game.Stages[1].Result2Title, game["1/ListImage/result_subject"].Text);
        Assert.Equal(ShindanProfileLayer.Unknown, game["0/ListImage/result_subject"].Text);
    }

    [Fact]
    public void No_on_the_cushion_asks_again_and_the_first_tap_of_each_screen_is_the_answer()
    {
        using var game = PersonalityGame.Start().PickTest(0);
        // ShindanManager.Question follows the question on screen, so the first one's answers are
        // kept here for the checks made after play has moved on.
        var first = ShindanManager.Question.ShindanChoiceAnswer;
        game.TapAnswer(1).Tap("btn_no").WaitFor<ShindanPlayLayer>();
        // No must leave both the section and the score as they were before the answer.
        Assert.Equal((0, 0), (game.Game.CurrentSection, game.Personality.ShindanScore));

        // A second answer before the cushion is there counts for nothing.
        game.WaitUntil(() => game.CanTap("choice/btn_D"), "the answers").TapNow("choice/btn_B").TapNow("choice/btn_D");
        game.WaitFor<ShindanCushionLayer>();
        // Selected answers count from 1 and the list from 0, so 2 and first[1] are both answer B.
        Assert.Equal(2, game.Personality.SelectedShindanNum);
        Assert.Equal(first[1].Answer, game["AnswerText"].Text);

        // Nor does a second yes, or a no after it, before the next question is there.
        game.WaitUntil(() => game.CanTap("btn_yes"), "the buttons").TapNow("btn_yes").TapNow("btn_yes").TapNow("btn_no");
        game.WaitFor<ShindanPlayLayer>();
        // Exactly one step and the points of B alone: a second yes that counted would go one
        // section further or add points twice.
        Assert.Equal((1, first[1].Score), (game.Game.CurrentSection, game.Personality.ShindanScore));
        Assert.Equal(1, game.Game.GetLevelSaveData(0).clearLevel);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_reading_behind_the_gate_which_review_opens_without_one()
    {
        using var game = PersonalityGame.Start();
        game.TakeTestToGate(0);
        // Without review the only way on is the video; the plain button to the reading stays
        // hidden.
        Assert.False(game.Shows("btn_result"));
        // The two seconds after closing give a reading that opened wrongly the time to appear
        // before the screen is checked.
        game.Tap("btn_movie").WaitUntil(() => game.Shows("RewardedAd"), "the video").Tap("btn_close_ad").Wait(2);
        Assert.Equal(nameof(ShindanConfirmLayer), game.Screen);
        game.Tap("btn_movie").WatchVideo().WaitFor<ShindanResultLayer>();

        // A second game of its own, since the switch is set in the document before the start.
        // Under review the gate shows btn_result in place of btn_movie.
        using var review = PersonalityGame.Start(new Setup { Status = "\"isReview\": 1" });
        review.TakeTestToGate(0);
        Assert.False(review.Shows("btn_movie"));
        review.Tap("btn_result").WaitFor<ShindanResultLayer>();
    }

    [Fact]
    public void Each_yes_stores_the_resume_point_so_a_killed_game_keeps_its_finished_tests()
    {
        using var game = PersonalityGame.Start().PickTest(0);
        game.TapAnswer(1).Tap("btn_yes").WaitFor<ShindanPlayLayer>();
        // One yes in test 0 stores stage 0 and section 1, the question to go on with.
        Assert.Equal((0, 1), (game.Preferences.GetInt("LAST_PLAYED_STAGE"), game.Preferences.GetInt("LAST_PLAYED_SECTION")));

        // Leaves test 0 after one answer and finishes test 2, so that the crash finds one test
        // begun and one done.
        game.Tap("btn_back").TakeTest(2, 3);
        game.Crash().WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_profile").WaitFor<ShindanProfileLayer>();
        Assert.True(game.Shows("2/ListImage/icon_clear"));
        // Only the finished test counts: one of four is 25, and the answer given in test 0 adds
        // nothing.
        Assert.Equal("25", game["footer/numberText"].Text);
        Assert.Equal(game.Game.Stages[2].Result1Title, game["2/ListImage/result_subject"].Text);
    }

    [Fact]
    public void A_stored_reading_that_names_none_of_the_three_shows_as_unknown()
    {
        // Stored by an older or damaged copy: none of these is a reading, and the one after them is.
        const string stored = """{"shindan_result_0": 4, "shindan_result_1": -1, "shindan_result_2": 2}""";
        // Only the preferences are supplied, so the readings on the profile can come from nowhere
        // else. 4 lies above the range of 1 to 3, and -1 below it.
        using var game = Player.Start(Builds.Personality, new Setup { Files = { [Preferences.FileName] = stored } });
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_profile").WaitFor<ShindanProfileLayer>();
        Assert.Equal(ShindanProfileLayer.Unknown, game["0/ListImage/result_subject"].Text);
        Assert.Equal(ShindanProfileLayer.Unknown, game["1/ListImage/result_subject"].Text);
        // A valid number after two bad ones must still be read, so one bad entry may not spoil the
        // rest.
        Assert.Equal(game.Game.Stages[2].Result2Title, game["2/ListImage/result_subject"].Text);
    }
}
