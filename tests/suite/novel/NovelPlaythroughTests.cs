/*
 * Plays the novel build across many pages and checks place, saved points and lists on the way. The
 * long test uses one game from the first launch to the last page, then restarts it to see what was
 * saved. The two others begin at a chosen page with ResumeAt and follow what a miss leads to, with
 * and without a second try.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Novel;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class NovelPlaythroughTests
{
    [Fact]
    public void All_three_series_are_played_by_taps_from_the_first_launch()
    {
        using var game = NovelGame.Start();

        // The first page: a miss, a retry and a hint.
        game.Tap("btn_start").ReadOn().Miss().Tap("NovelMissLayer/btn_next").Tap("btn_retry").ReadOn();
        game.Tap("btn_hint").Tap("cover/hint");
        Assert.Equal(game.Game.Section.Hint, game["HintDialog/explane"].Text);
        game.Tap("explane_ok").SolvePage().TurnPage().ReadOn();

        // Out to the list and back in: first to continue, then to start again.
        game.Tap("btn_back").Tap("0/Button").Tap("btn_continue").WaitFor<NovelQuizLayer>();
        Assert.Equal((0, 1), game.Place);
        game.Tap("btn_back").Tap("0/Button").Tap("btn_redo").WaitFor<NovelTopDialog>();
        // Starting again returns to the first page and also clears the record that it was played.
        Assert.Equal(((0, 0), false), (game.Place, game.Game.GetPlayStageIdAndSectionId(0, 0)));

        // Kept for comparison in the loop, because this page alone has no closing story after it.
        var lastPage = game.Game.Stages[^1].Section[^1];
        foreach (var (stage, story) in game.Game.Stages.Index())
        {
            foreach (var (section, page) in story.Section.Index())
            {
                game.ReadOn();
                Assert.Equal((stage, section), game.Place);
                // Pages with a word are spelled; the others are answered by a choice or on the
                // picture. One letter is placed and taken back first, so SolvePage starts from an
                // emptied row.
                if (page.Correct is { } word)
                {
                    game.Spell(word[^1..]).Tap("AnswerWord/Word_1");
                }

                game.SolvePage().Tap("NovelNextLayer/btn_next");
                if (page != lastPage)
                {
                    // Waits until the whole story is typed, so a story that stops short fails
                    // here.
                    game.WaitUntil(() => game.Typed == page.EndScript, "the closing story");
                    Assert.Equal(story.StageName, game["title"].Text);
                    game.Tap("NovelEndDialog/btn_close");
                }
            }
        }

        // The very last page leads straight to the list, and play starts over.
        game.WaitFor<NovelStageSelectLayer>();
        Assert.Equal(["4", "5"], game.Rows);
        Assert.Equal("2 of 2 solved", game["clear_text"].Text);
        // The clear marks are read after a restart, so they have to come from saved data.
        game.Restart().WaitUntil(() => game.Game.LoadDone).Tap("btn_list");
        Assert.All(game.Rows, series => Assert.True(game.Shows($"{series}/Button/clear_icon")));
        game.Tap("btn_back").Tap("btn_start").WaitFor<NovelTopDialog>();
        Assert.Equal((0, 0), game.Place);
    }

    [Fact]
    public void A_miss_costs_a_class_point_and_a_video_leads_on_to_the_answer()
    {
        using var game = NovelGame.Start().ResumeAt(0, 1);
        // Set to a known number, so that the miss leaves exactly 2 - 1 = 1.
        game.Get<EtokiManager>().ClassPoint = 2;

        game.Tap("choice1").Tap("NovelMissLayer/btn_next").WaitFor<NovelRetryLayer>();
        Assert.Equal(1, game.Preferences.GetInt("ClassPoint"));

        game.Tap("btn_answer").AcceptVideo().Tap("NovelClearLayer/btn_next").WaitFor<NovelNextLayer>();
        // The video gives the point back, but an answer that was bought does not count as a first
        // clear.
        Assert.Equal((2, 0), (game.Preferences.GetInt("ClassPoint"), game.Game.GetFirstClearCount(0)));
        Assert.Equal(("It is very short", false), (game["quizTitle"].Text, game.Shows("answerImage")));
    }

    [Fact]
    public void A_build_without_second_tries_goes_on_from_a_miss_as_from_a_clear()
    {
        // Page 2 is the last of stage 0, so going on from it has to cross into the next stage.
        using var game = NovelGame.Start(NovelGame.With(new NovelManager { useMoveNextLayer = true })).ResumeAt(0, 2);

        game.ReadOn().Miss().Tap("NovelMissLayer/btn_next").WaitFor<NovelNextLayer>();

        // Progress moves on to the first page of stage 1, although the page was missed.
        Assert.Equal((1, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
        Assert.False(game.Shows("answerImage"));
    }
}
