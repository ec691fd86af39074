/*
 * Checks what solving, missing and watching a video do to the saved progress, and which screens
 * follow. The tests start at a stage and section as if the earlier ones were solved, play on, and
 * read the selection, counters or preferences. Where a value must be stored at once, the game is
 * crashed and started again before it is read.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ProgressStepTests
{
    /// <summary>
    /// Stages count from 0, so there are eleven. With three sections each, this gives the 33 of the
    /// progress counter.
    /// </summary>
    private const int LastStage = 10;

    /// <summary>
    /// The next section follows within a stage, and the last section leads to the next stage. After
    /// the very last one the resume point returns to the beginning.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(2, 2, 3, 0)]
    [InlineData(LastStage, 2, 0, 0)]
    public void The_answer_screen_stores_the_resume_point_at_once(int stage, int section, int nextStage, int next)
    {
        using var game = new RiddleGame().StartAt(stage, section);

        // The crash comes while the answer screen is still up, so the resume point must have been
        // stored by then.
        game.ReadQuestion().Solve().Tap("btn_next").WaitFor<NextLayer>().Crash().Tap("btn_start");

        Assert.Equal((nextStage, next), game.Selection);
    }

    [Fact]
    public void Solving_a_section_again_moves_neither_the_resume_point_nor_the_counter()
    {
        using var game = new RiddleGame().StartAt().SolveSection().SolveSection().ReadQuestion();

        // Entering from the list starts at section 0 again. Solving it moves play to section 1,
        // while the saved progress stays at 2.
        game.Tap("btn_back").Tap("0/Button").SolveSection().ReadQuestion();

        Assert.Equal((0, 1), game.Selection);
        Assert.Equal((2, "2/33"), (game.Game.LastCompletedSection, game["clear_text"].Text));
    }

    /// <summary>
    /// Score and result screens come only after the last section of a stage. Where a build has
    /// both, the score is shown, or the result if it uses letters. The last stage leads to the list
    /// instead of to play.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, true, false, "PlayLayer")]
    [InlineData(0, 2, false, false, false, "PlayLayer")]
    [InlineData(0, 2, true, true, false, "ScoreLayer PlayLayer")]
    [InlineData(0, 2, true, true, true, "ResultLayer PlayLayer")]
    [InlineData(LastStage, 2, false, false, false, "StageSelectLayer")]
    [InlineData(LastStage, 2, true, false, false, "ScoreLayer StageSelectLayer")]
    [InlineData(LastStage, 2, false, true, false, "ResultLayer StageSelectLayer")]
    public void The_next_button_leads_through_the_screens_that_the_build_has(
        int stage, int section, bool score, bool result, bool letters, string route)
    {
        using var game = new RiddleGame
        {
            Next = () => new() { IsScoreLayer = score, IsResultLayer = result, UseMojiire = letters },
        }.StartAt(stage, section).SolveSection();
        // Collects up to two screens, since a score or result screen has a next button of its own
        // that leads on.
        var screens = new List<string> { game.Wait(1).Screen };

        if (game.Shows("btn_next"))
        {
            screens.Add(game.Tap("btn_next").Wait(1).Screen);
        }

        Assert.Equal(route, string.Join(' ', screens));
    }

    /// <summary>
    /// The watched id is compared by its low 32 bits: 2^32 + 11 matches 11. An id of 0 matches as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(11, 11, true)]
    [InlineData(0, 0, true)]
    [InlineData(11, (1L << 32) + 11, true)]
    [InlineData(11, 12, false)]
    public void The_watched_section_is_reported_once_per_installation(int id, long watched, bool isReported)
    {
        using var game = new RiddleGame
        {
            FirstSection = $""" "cpeId": {id} """,
            Status = $""" "tenjin_stage_id": {watched} """,
        }.StartAt();

        // The section is solved once on each side of a crash, and one event line is expected for
        // both.
        game.SolveSection().Crash().Tap("btn_list").Tap("0/Button").SolveSection();

        var events = game.Log.Lines.Where(line => line.Contains("Tenjin stand-in] event") && !line.Contains("cv_"));
        Assert.Equal(isReported ? [$"[Tenjin stand-in] event {id}"] : [], events);
    }

    [Fact]
    public void A_miss_counts_as_solved_where_the_build_has_no_second_try()
    {
        using var game = new RiddleGame { Miss = () => new() { NextNextLayer = true } }.StartAt();

        game.ReadQuestion().Miss().Tap("btn_next").WaitFor<NextLayer>();

        Assert.Equal((1, 0), (game.Game.GetAllClearCount(), game.Game.GetFirstClearCount(0)));
    }

    /// <summary>
    /// A miss takes a point but never goes below 0, and a solved section adds one: 5, 4, 5 or 0, 0,
    /// 1. In a cleared stage both leave the points alone.
    /// </summary>
    [Theory]
    [InlineData(StageStatus.Open, 5, 4, 5)]
    [InlineData(StageStatus.Open, 0, 0, 1)]
    [InlineData(StageStatus.Clear, 5, 5, 5)]
    public void Class_points_move_only_in_an_open_stage(StageStatus status, int points, int missed, int cleared)
    {
        using var game = new RiddleGame().StartAt().ReadQuestion();
        (game.Game.GetPlayData().status, game.Get<EtokiManager>().ClassPoint) = (status, points);

        game.MissToRetryScreen();
        Assert.Equal(missed, game.Preferences.GetInt("ClassPoint"));
        game.Tap("btn_retry").SolveSection();

        Assert.Equal(cleared, game.Preferences.GetInt("ClassPoint"));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_the_answer()
    {
        using var game = new RiddleGame().StartAt().ReadQuestion().MissToRetryScreen();

        // Declining the offer and closing the video early must both leave the player on the retry
        // screen.
        game.Tap("btn_answer").Tap("btn_no").Wait(5).Tap("btn_answer").Tap("btn_yes").Tap("btn_close_ad").Wait(5);
        Assert.Equal(nameof(RetryLayer), game.Screen);
        game.Tap("btn_answer").AcceptVideo().WaitFor<ClearLayer>();

        // An answer got through the video does not count as solved at the first try.
        Assert.Equal(0, game.Game.GetFirstClearCount(0));
    }

    [Fact]
    public void Every_second_miss_costs_a_star()
    {
        // Misses 1 and 2 give 4 stars, 3 and 4 give 3, and from the seventh on one star remains.
        Assert.Equal([5, 4, 4, 3, 3, 2, 2, 1, 1, 1], Enumerable.Range(0, 10).Select(Stars.For));
        // Section 2 is the last of its stage, so the score screen follows it.
        using var game = new RiddleGame { Next = () => new() { IsScoreLayer = true } }.StartAt(section: 2);

        game.ReadQuestion().MissToRetryScreen().Tap("btn_retry").SolveSection().WaitFor<ScoreLayer>().Wait(1);

        Assert.Equal((4, 0), (game["stars"].Get<Stars>().Lit, game.Game.StageMissCount));
    }
}
