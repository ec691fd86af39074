/*
 * Plays the word riddles from the start button to their end and checks what the screens, the saved
 * progress and the log say on the way. The long test keeps one game through a miss, hints, a
 * restart and a bought answer, so its later numbers depend on its earlier steps. The shorter ones
 * cover the case list, a build without a score screen, and the choice of picture on the answer
 * screen. SolveWord stops at the answer screen, from where btn_next leads on.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Letters;

namespace Riddlebox.Tests;

public sealed class LetterPlaythroughTests
{
    [Fact]
    public void The_game_is_played_from_its_first_launch_through_its_last_stage()
    {
        // The build is passed as it is, with its own managers, where LetterGame.With would put in
        // a plain MojiManager.
        using var game = LetterGame.Play(Builds.Letters);

        // A slip that is taken back, a miss, and both hints for one badge.
        game.Spell("CO").Tap("AnswerWord/Word_2").Spell("ANDLY").Tap("btn_ok").WaitFor<MojiMissLayer>();
        game.Tap("btn_next").Tap("btn_retry").WaitFor<MojiireLayer>();
        // A retry empties the row and brings back all 14 tiles, including those of the wrong word
        // CANDLY.
        Assert.Equal(("......", 14), (game.Slots, game.Tiles.Length));
        game.Tap("btn_hint").Tap("cover/hint");
        Assert.Equal(game.Game.Section.HintText1, game.TextAt("explane"));
        game.Tap("explane_ok").Tap("btn_hint");
        Assert.Equal((game.Game.Section.HintText2, "2"), (game.TextAt("explane"), game.TextAt("badge")));
        game.Tap("explane_ok").SolveWord();

        // The next day: continue the case, then think better of it and start it again.
        game.Restart().Tap("btn_list").Tap("0/Button").Tap("btn_continue").WaitFor<MojiireLayer>();
        // The first riddle was solved before the restart, so continuing leads to the second one of
        // the same case.
        Assert.Equal((0, 1), game.Riddle);
        // Starting the case again also brings the tutorial back, which has to be closed before
        // play.
        game.Tap("btn_back").Tap("0/Button").Tap("btn_redo").Tap("Scroll View/btn_close");

        // One miss, whose answer is bought with a video, costs the first case a star.
        game.Miss().Tap("btn_next").Tap("btn_answer").AcceptVideo().WaitFor<MojiClearLayer>().Tap("btn_next");
        var stars = new List<int>();
        // Riddle 0 has just been answered with the video, so the count starts at 1. Five cases of
        // three riddles make 15; riddle 7, for example, is case 2, section 1.
        for (var riddle = 1; riddle < 15; riddle++)
        {
            game.Tap("btn_next").WaitFor<MojiireLayer>();
            Assert.Equal((riddle / 3, riddle % 3), game.Riddle);
            game.SolveWord();
            // The third riddle of a case is followed by the score screen, and the next turn of the
            // loop leaves it with the same btn_next.
            if (riddle % 3 == 2)
            {
                stars.Add(game.Tap("btn_next").WaitFor<MojiScoreLayer>().Wait(1).Get<Stars>().Lit);
            }
        }

        Assert.Equal([4, 5, 5, 5, 5], stars);
        // Sixteen clears went before: the first riddle once before its case was started again,
        // then once by video, and fourteen more in the loop.
        Assert.Equal(16, game.Game.GetReviewCount());
        game.Tap("btn_next").WaitFor<MojiStageSelectLayer>();
        Assert.Equal("15/15", game.TextAt("words/stage_text"));
        Assert.Equal(5, game.ShownNodes().Count(node => node.Name == "clear"));
        // With nothing left to solve, the start button begins again at the first riddle.
        game.Tap("btn_help").Tap("btn_close").Tap("btn_back").Tap("btn_start").WaitFor<MojiireLayer>();
        Assert.Equal((0, 0), game.Riddle);
    }

    [Fact]
    public void A_case_with_nothing_to_continue_starts_without_asking_and_a_locked_one_not_at_all()
    {
        // The tap on the locked case gets two seconds to take effect, and the list must still be
        // up after them.
        using var game = LetterGame.Play(Builds.Letters).Tap("btn_back").Tap("1/Button").Wait(2);
        Assert.Equal(nameof(MojiStageSelectLayer), game.Screen);

        game.Tap("0/Button").WaitFor<MojiireLayer>();

        // The log would also give away a dialog that opened and closed again before this check.
        Assert.DoesNotContain($"dialog: {nameof(RestartDialog)}", game.Log.Lines);
        Assert.False(game.Shows("Scroll View"));
    }

    [Fact]
    public void Without_a_score_screen_the_last_answer_leads_to_the_list_which_can_count_whole_cases()
    {
        // The answer screen is replaced by one with default settings, and four of the five cases
        // are removed, so that the third answer is the last of the game.
        using var game = LetterGame.Play(
            LetterGame.With(
                () => new() { useDoubleObjectClearText = true },
                () => new MojiNextLayer().In(VerdictLayouts.Answer())),
            new Setup { EditDocument = document => document["data"]!.AsArray().RemoveRange(1, 4) });

        game.SolveWord().Tap("btn_next").SolveWord().Tap("btn_next").SolveWord().Tap("btn_next");

        game.WaitFor<MojiStageSelectLayer>();
        Assert.Equal(("1 of 1 cases closed", false), (game.TextAt("clear_text"), game.Shows("words")));
        // Progress goes back to the first riddle once the last one is answered.
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    /// <summary>
    /// An answer picture is looked up without its extension. If it is missing or has no name, the
    /// word takes its place. The stage picture ignores the answer's file name, and with None
    /// neither picture nor word shows.
    /// </summary>
    [Theory]
    [InlineData(UseIllust.AnswerIllust, "words-study-2.png", "illust/answer/words-study-2", null)]
    [InlineData(UseIllust.AnswerIllust, "none.png", null, "CANDLE")]
    [InlineData(UseIllust.AnswerIllust, "", null, "CANDLE")]
    [InlineData(UseIllust.StageIllust, "none.png", "illust/stage/words-study", null)]
    [InlineData(UseIllust.None, "words-study-2.png", null, null)]
    public void The_answer_screen_shows_the_chosen_picture_or_else_the_word(
        UseIllust use, string answerImage, string? picture, string? word)
    {
        using var game = LetterGame.Play(
            LetterGame.With(part: () => new MojiNextLayer { UseIllust = use }.In(VerdictLayouts.Answer())),
            LetterGame.FirstRiddle($""" "answer_image": "{answerImage}" """));

        game.SolveWord();

        var shown = game.Get<MojiNextLayer>().Node["answerImage"].Get<Image>().Picture;
        // Assert.Same compares objects, so it relies on Picture returning the same object for the
        // same path.
        Assert.Same(picture is null ? Picture.Empty : game.Scene.Resources.Picture(picture), shown);
        Assert.Equal(word, game.Shows("answerWord") ? game.TextAt("answerWord") : null);
        Assert.StartsWith("A candle.", game.TextAt("explane"));
    }
}
