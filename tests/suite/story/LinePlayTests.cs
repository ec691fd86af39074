/*
 * Plays short chat scripts through the running game to check how a chat moves between rows,
 * choices, riddles and outcome screens. Except for the first test, which plays the chat build as
 * it is, a test hands its rows as JSON text to the LineGame helpers, drives the player mainly by
 * taps, and compares the bubbles from Talk or the saved progress with what the script should
 * leave. Jump targets count rows from 1, while the game's sections count from 0. Tests share no
 * player: each one starts its own and disposes of it.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Story;
using static Riddlebox.Tests.LineGame;

namespace Riddlebox.Tests;

public sealed class LinePlayTests
{
    /// <summary>
    /// Holds the members of a row's JSON object, without the braces. Reading on to this row brings
    /// up the miss screen, so it closes the wrong branch.
    /// </summary>
    private const string End = """ "talk": "Wrong", "status": "end" """;

    [Fact]
    public void Taps_kept_up_as_the_choices_rise_in_place_of_the_next_message_bar_pick_none_of_them()
    {
        using var game = Player.Start(Builds.Chat).Tap("btn_start").WaitFor<LinePlayLayer>();
        // Taps the progress button's spot on every step, so that some tap falls in the very moment
        // the choices rise. The loop gives up after 60 seconds of steps rather than hang.
        for (var step = 0; !game.Shows("popup_choice") && step < 60 * Scene.StepsPerSecond; step++)
        {
            game.TapAt(game["btn_progress"].ToCanvas(game["btn_progress"].Bounds.Centre)).Step();
        }

        // Taps at the pace of one tapping through the talk, on and on, long after the choices rose.
        var talk = game.Talk().Count;
        for (var tap = 0; tap < 4; tap++)
        {
            game.TapNow("choice_3").Wait(0.4f);
        }

        Assert.Equal(talk, game.Talk().Count);

        // The choices must still work after the ignored taps; without this check a popup that
        // takes no input at all would pass.
        game.Tap("choice_3").Wait(1);
        Assert.Equal("Is it still raining?", game.Talk()[^1]);
    }

    [Fact]
    public void A_rewarded_answer_to_a_question_on_row_one_is_kept_and_followed()
    {
        // Choice 1 aims at 5, the fifth row, "Right on"; choices 2 and 3 aim at 3, the End row.
        // Answer(2) therefore misses first, and the video then gives the branch of choice 1.
        using var game = Open(Talking("Hello"), Question("1", 5, 3, 3), End, Talking("Not this"), Talking("Right on"));
        game.ReadOnTo("popup_choice").Answer(2).ReadOnTo(nameof(LineMissLayer)).Tap("btn_next");
        game.WaitFor<LineRetryLayer>().Tap("btn_answer").AcceptVideo().WaitFor<LineClearLayer>().Tap("btn_next");
        game.WaitFor<LineNextLayer>().Tap("btn_next").WaitFor<LinePlayLayer>().Wait(1).Tap("btn_progress").Wait(1);

        // The paid answer adds the reply "One" but not the question "Well?", which was taken back
        // with the wrong answer.
        Assert.Equal(["Hello", "One", "Right on"], game.Talk());
    }

    [Theory]
    [InlineData(""" "talk": "First", "event": "ページ送り" """, nameof(LineNextLayer))]
    [InlineData(""" "talk": "First", "status": "clear" """, nameof(LineClearLayer))]
    public void The_chat_goes_on_after_row_zero_leads_away_and_the_player_comes_back(string first, string screen)
    {
        using var game = Start(Builds.Chat, status: null, first, Talking("Second")).Tap("btn_start");
        // The two cases meet at LineNextLayer: the event row goes there directly, the clear row by
        // way of LineClearLayer.
        game.WaitUntil(() => game.Screen == screen, screen);
        (game.Screen == nameof(LineClearLayer) ? game.Tap("btn_next") : game).WaitFor<LineNextLayer>();
        game.Tap("btn_next").WaitFor<LinePlayLayer>().Wait(1).Tap("btn_progress").Wait(1);

        Assert.Equal(["First", "Second"], game.Talk());
    }

    [Fact]
    public void A_right_answer_that_rests_on_row_zero_keeps_the_chat_and_the_start_begins_it_again()
    {
        // A target of n leaves the section at n - 2, the row before the target counted from 0.
        // Target 2 thus gives 0, the same number as a chat not yet begun, and the two must not be
        // confused.
        using var game = Open(Talking("Hello"), Question("1", 2, 3, 3), End);
        game.ReadOnTo("popup_choice").Answer(1).WaitFor<LineClearLayer>().Tap("btn_next");
        game.WaitFor<LineNextLayer>().Tap("btn_next").WaitFor<LinePlayLayer>().Wait(1);
        Assert.Equal(["Hello", "Well?", "One"], game.Talk());

        // Going back to the top screen and starting from there drops the kept bubbles, so only row
        // zero shows.
        game.Tap("btn_back").WaitFor<LineStageSelectLayer>().Tap("btn_back").Tap("btn_start").WaitFor<LinePlayLayer>();
        Assert.Equal(["Hello"], game.Wait(1).Talk());
    }

    [Fact]
    public void The_resume_point_rests_on_the_row_reached_and_a_chat_played_again_does_not_take_it_back()
    {
        const string Clear = """ "talk": "Solved", "status": "clear" """;
        // The clear rows are sections 1 and 3. The first pass saves 3; the replay from the list
        // clears section 1 again, and the saved point must stay at 3 rather than fall back to 1.
        using var game = Open(Talking("Hello"), Clear, Talking("More"), Clear, Talking("Last"), Talking("End"));
        game.ReadOnTo(nameof(LineClearLayer)).Tap("btn_next").WaitFor<LineNextLayer>().Tap("btn_next");
        game.WaitFor<LinePlayLayer>().ReadOnTo(nameof(LineClearLayer)).Tap("btn_next").WaitFor<LineNextLayer>();
        Assert.Equal((0, 3), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));

        game.Tap("btn_list").WaitFor<LineStageSelectLayer>().Tap("0/Button").WaitFor<LinePlayLayer>();
        game.ReadOnTo(nameof(LineClearLayer)).Tap("btn_next").WaitFor<LineNextLayer>();

        Assert.Equal((0, 3, StageStatus.Open), (game.Game.LastCompletedStage, game.Game.LastCompletedSection,
            game.Game.GetLevelSaveData(0).status));
    }

    [Fact]
    public void A_speaker_without_a_profile_opens_nothing_and_the_chat_goes_on()
    {
        using var game = Start(Builds.Chat, status: null, """ "chara_id": "99", "talk": "Who?" """, Talking("Next"));
        game.Expect("icon_99").Tap("btn_start").WaitFor<LinePlayLayer>().Wait(1);

        game.TapAt(game["bubble/Text/icon"].Centre).Wait(1).Tap("btn_progress").Wait(1);

        Assert.False(game.Shows("popup_profile"));
        Assert.Equal(["Who?", "Next"], game.Talk());
    }

    [Fact]
    public void A_profile_leaves_the_chat_taking_input_and_its_close_goes_back_to_it()
    {
        using var game = Open(""" "chara_id": "10", "talk": "Hello" """, Talking("Next"));
        game.Wait(1).TapAt(game["bubble/Text/icon"].Centre).Wait(1);

        Assert.True(game.Shows("popup_profile"));
        Assert.True(game.Game.isPlaying);
        game.Tap("popup_profile/btn_close").Wait(1).Tap("btn_progress").Wait(1);
        Assert.Equal(["Hello", "Next"], game.Talk());
    }

    [Fact]
    public void The_progress_button_does_nothing_while_the_choices_are_open()
    {
        using var game = Open(Question("", 2, 2, 2), Talking("Next"));
        // Calls the handler directly, so the result does not depend on the popup covering the
        // button.
        game.Wait(1).Get<LinePlayLayer>().OnPointerBtnProgress();

        Assert.True(game.Shows("popup_choice"));
        Assert.Equal(["Well?"], game.Wait(1).Talk());
    }

    [Theory]
    [InlineData("1,3", 3, true)]
    [InlineData("1,3", 2, false)]
    [InlineData("2, 3", 3, false)]
    [InlineData("2, 3", 2, true)]
    public void Every_listed_choice_is_right_as_it_stands(string correct, int choice, bool isRight)
    {
        // The three targets are equal, so only the verdict can differ. Spaces in the list count:
        // in "2, 3" the second entry is " 3", which does not match choice 3, while in "1,3" it
        // does.
        using var game = Open(Talking("Hello"), Question(correct, 4, 4, 4), End, Talking("After"));
        game.ReadOnTo("popup_choice").Answer(choice).Wait(1);

        Assert.Equal(isRight, game.Screen == nameof(LineClearLayer));
    }

    [Fact]
    public void A_wrong_answer_takes_back_its_reply_its_branch_and_the_question()
    {
        // Choice 1 leads to the third row, "Branch", and then to End. The question, its reply and
        // the branch must all go, which leaves "Hello" alone.
        using var game = Open(Talking("Hello"), Question("3", 3, 3, 5), Talking("Branch"), End, Talking("Right"));
        game.ReadOnTo("popup_choice").Answer(1).ReadOnTo(nameof(LineMissLayer));
        Assert.Equal(["Hello"], game.Talk());

        game.Tap("btn_next").WaitFor<LineRetryLayer>().Tap("btn_retry").WaitFor<LinePlayLayer>().ReadOnTo("popup_choice");
        Assert.Equal(["Hello", "Well?"], game.Talk());
    }

    [Fact]
    public void The_first_answer_to_a_riddle_closes_it_to_further_taps_until_its_outcome()
    {
        using var game = Open(Talking("Hello"), Riddle(hit: 4, miss: 3), End, Talking("After"));
        game.ReadOnTo("popup_etoki").ReadRiddle().TapAnswer().TapAt(game["StageImage"].Centre);
        game.Get<LinePlayLayer>().OnPointerClickHint();
        game.WaitFor<LineClearLayer>();

        // Hit target 4 gives section 4 - 2 = 2; a miss would have given 3 - 2 = 1. The late hint
        // call must leave no dialog open either.
        Assert.Equal((2, false), (game.Game.CurrentSection, game.Dialogs.Any()));
    }

    [Fact]
    public void A_missed_riddle_closes_after_a_moment_and_an_answered_one_opens_as_a_plain_picture()
    {
        using var game = Open(Talking("Hello"), Riddle(hit: 4, miss: 3), Talking("Branch"), Talking("More"));
        game.ReadOnTo("popup_etoki").ReadRiddle().TapWrong().TapAt(game["StageImage"].Centre).Wait(1.5f);
        Assert.Equal((false, 1), (game.Shows("popup_etoki"), game.Game.CurrentSection));

        // The riddle's bubble stays in the chat, but its picture now opens popup_illust, so it
        // cannot be answered a second time.
        game.TapAt(game["bubble/illust"].Centre).Wait(1);
        Assert.Equal((true, false), (game.Shows("popup_illust"), game.Shows("popup_etoki")));
    }

    /// <summary>
    /// Pairs a first row with a part of the log message it must cause. The theory adds one plain
    /// row, so the script has two rows and 2 is the only target in range: 9 lies past the end and 1
    /// below the lowest allowed. The last entry is sound in itself and fails only when reading goes
    /// on past the second row.
    /// </summary>
    public static TheoryData<string, string> BrokenRows => new()
    {
        { """ "talk": null """, "has no text \"talk\"" },
        { """ "event": "問題", "line_choice": [{ "text": "A", "junp_talkId": 2 }] """, "needs 3 choices" },
        { """ "status": "jump", "line_choice": [{ "text": "", "junp_talkId": 9 }] """, "outside 2 to 2" },
        { """ "status": "jump", "line_choice": [{ "text": "", "junp_talkId": 1 }] """, "outside 2 to 2" },
        { Question("x", 2, 2, 2), "unreadable \"correct\"" },
        { Question("1", 2, 2, 2), "asks a question before any row" },
        { Riddle(2, 2), "asks a question before any row" },
        { Talking("The one before the last"), "steps past the last row" },
    };

    [Theory]
    [MemberData(nameof(BrokenRows))]
    public void A_broken_script_is_logged_with_its_row_and_rule_and_the_player_is_taken_to_the_list(
        string first, string rule)
    {
        using var game = Start(Builds.Chat, status: null, first, Talking("The last"));
        game.Expect(rule).Tap("btn_start").Wait(3).PastCards();
        // A row that fails as it opens needs no tap. The last entry needs two, one to show the
        // second row and one to step past it.
        for (var taps = 0; taps < 2 && game.CanTap("btn_progress"); taps++)
        {
            game.TapNow("btn_progress").Wait(1);
        }

        game.WaitFor<LineStageSelectLayer>(patience: 5);

        Assert.Contains(game.Log.Lines, line => line.Contains(rule) && line.Contains("row"));
    }
}
