/*
 * Checks what the picture game records and decides as a player advances: stage states, points, the
 * resume point, stars, shared text, attribution events and review requests. Tests usually launch
 * the brisk variant at a chosen stage and section, solve up to the answer screen, and then compare
 * the stored values or the screen reached. Several replace single screens of the build to switch
 * on an option that the default leaves off. Stage and section numbers count from zero.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class PictureProgressTests
{
    /// <summary>
    /// The watched id is added to this prefix to make a whole log line, as TimesLogged compares for
    /// equality.
    /// </summary>
    private const string AttributionLine = "[Tenjin stand-in] event level_start_";

    [Fact]
    public void Finishing_a_stage_clears_its_record_and_opens_the_next_where_points_move_too()
    {
        // Starts at the last section of the first stage, so one answer ends the stage; the second
        // answer is already in the next one.
        using var game = Start(0, 2).SolveToAnswer().Tap("btn_next").Tap("EtokiScoreLayer/btn_next").SolveToAnswer();

        Assert.Equal(
            [StageStatus.Clear, StageStatus.Open, StageStatus.Lock],
            game.Game.levelSaveDataList.Take(3).Select(record => record.status));
        Assert.Equal(62, game.Preferences.GetInt("ClassPoint"));
        Assert.Equal("clear open_icon lock lock lock lock", game.Tap("btn_list").Arrived().RowStates());
        // Row 2 is locked, so after two seconds the tap must not have left the list.
        Assert.Equal(nameof(EtokiStageSelectLayer), game.Tap("2/Button").Wait(2).Screen);
    }

    [Fact]
    public void A_replayed_stage_earns_no_points_and_moves_the_resume_point_back_to_the_stage_after_it()
    {
        using var game = PictureRig.Brisk.Launch(new Setup().ResumingAt(4, 1));
        // Opens stage 1 so that its row can be picked, while the stored resume point stays at (4,
        // 1).
        game.Game.SetOpenedStage(1, 0);

        game.Tap("btn_list").Tap("1/Button").SolveToAnswer().Tap("btn_next").SolveToAnswer();
        // Two of the three sections are solved by now, and the resume point has not moved yet.
        Assert.Equal((4, 1), game.StoredResumePoint);

        game.Tap("btn_next").SolveToAnswer();
        // The third section ends the stage, and the resume point goes to the start of stage 2,
        // although it was further on before.
        Assert.Equal(((2, 0), 60), (game.StoredResumePoint, game.Preferences.GetInt("ClassPoint")));
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 1, 0)]
    public void A_pick_may_continue_a_stage_but_never_at_its_last_section(bool continues, int played, int section)
    {
        var parts = PictureRig.Brisk with
        {
            List = () => new EtokiStageSelectLayer { StartContinue = continues }.In(EtokiLayouts.List()),
        };
        using var game = parts.Launch(new Setup().ResumingAt(0, played));

        Assert.Equal((0, section), game.Tap("btn_list").Tap("0/Button").WaitFor<EtokiPlayLayer>().Selected);
    }

    [Theory]
    [InlineData]
    [InlineData("btn_list")]
    [InlineData("btn_list", "btn_back")]
    [InlineData("btn_next", "btn_next")]
    public void However_the_last_answer_is_left_the_game_starts_over(params string[] taps)
    {
        // Stage 5, section 2 is the very end of the game, so there is no next stage to resume at.
        using var game = Start(5, 2).SolveToAnswer();

        foreach (var button in taps)
        {
            game.Tap(button).Arrived();
        }

        // Some tap sequences end on the top screen, where play can begin at once; the others need
        // a restart to get there. With no taps, the game is left on the answer screen itself.
        Assert.Equal((0, 0), (game.Screen == nameof(EtokiTopLayer) ? game : game.Restart()).Begin().Selected);
        game.SolveToAnswer();
    }

    [Fact]
    public void The_last_answer_shares_the_question_just_solved_and_its_result_the_last_stage()
    {
        // Both with-expressions make changed copies, so the shared build keeps its own share text
        // for other tests.
        var build =
            Builds.PictureTimed with { Settings = Builds.PictureTimed.Settings with { SHARE_TEXT = "{0} {1}" } };
        using var game = Player.Start(build, new Setup().ResumingAt(8, 2)).Begin();

        game.SolveToAnswer().Tap("btn_share").Tap("btn_copy").Tap("btn_close");
        // Section 2 counted from one gives the 3 after the title.
        Assert.StartsWith("The dark lighthouse 3", game.Desktop.Clipboard);

        game.Tap("btn_next").WaitFor<EtokiResultLayer>().Tap("btn_share").Tap("btn_copy");
        Assert.StartsWith("The dark lighthouse 1", game.Desktop.Clipboard);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    [InlineData(6, 2)]
    [InlineData(7, 1)]
    public void All_stars_up_to_the_score_light_however_quick_the_tween(int misses, int stars)
    {
        // The pictures are ordered from one star to five, so two stars expect index 1, ui/rank-1.
        string[] pictures = ["ui/rank-0", "ui/rank-1", "ui/rank-2", "ui/rank-3", "ui/wren-proud"];
        var parts = PictureRig.Brisk with
        {
            Answers = () =>
            [
                new EtokiNextLayer { IsScoreLayer = true }.In(EtokiLayouts.Answer()),
                new EtokiScoreLayer { ScoreSprite = pictures }.In(Widgets.Page(
                    Widgets.Photo("score", 100, 100),
                    Widgets.Group("stars", pictures.Select(_ => Widgets.Group("star", Widgets.Group("on"))))
                        .With(new Stars { MotionTime = 0.02f }))),
            ],
        };
        using var game = parts.Launch(new Setup().ResumingAt(0, 2)).Begin();
        // Sets the misses directly, just before the last section of the stage is solved.
        game.Game.StageMissCount = misses;

        game.SolveToAnswer().Tap("btn_next").WaitFor<EtokiScoreLayer>();

        Assert.Equal((stars, pictures[stars - 1]), (game.LitStars, game["score"].Picture!.Name));
        // Showing the score ends the count, so the next stage starts without old misses.
        Assert.Equal(0, game.Game.StageMissCount);
    }

    /// <summary>The first stage's sections have the ids 11 to 13.</summary>
    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(12, 1, false)]
    [InlineData(11, 2, true)]
    [InlineData(21, 2, false)]
    public void Attribution_looks_at_the_next_section_of_the_same_stage_once(int watched, int solved, bool isSent)
    {
        // Solving section 0 makes 12 the next id, so watching 12 sends the event; solving section
        // 1 makes it 13 and sends none. After section 2 the search wraps to 11 in the same stage,
        // and 21 in the next stage is not reached.
        var setup = new Setup { Status = $""" "tenjin_stage_id": {watched} """ }.ResumingAt(0, solved);
        using var game = PictureRig.Brisk.Launch(setup).Begin().SolveToAnswer();
        Assert.Equal(isSent ? 1 : 0, game.TimesLogged(AttributionLine + watched));

        // Selects the solved section again and shows its answer screen a second time, which must
        // not send the event twice.
        game.Game.Select(0, solved);
        game.EndEpisodeIn<EtokiNextLayer>();
        Assert.Equal(isSent ? 1 : 0, game.TimesLogged(AttributionLine + watched));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void A_clear_asks_for_a_review_when_it_is_due_but_not_right_after_a_trap(int isOn, int trapCount, bool asks)
    {
        using var game =
            PictureRig.Brisk.Launch(new Setup { Status = $""" "review_on": {isOn}, "review_count": 1 """ });
        game.Get<AdvertisingManager>().TrapCount = trapCount;

        game.Begin().SolveToAnswer().Tap("btn_next").Solve().WaitFor<EtokiClearLayer>();

        // Two clears are made. With reviews on but no prompt the count reaches 2, with reviews off
        // it stays 0, and asking sets it back to 0.
        Assert.Equal((asks, asks ? 0 : 2 * isOn), (game.Shows("ReviewPrompt"), game.Game.GetReviewCount()));
    }

    [Fact]
    public void A_build_may_put_a_cushion_after_the_clear_and_skip_the_retry_after_a_miss()
    {
        // The assembled build is kept in a variable so that the new screen list can pass its other
        // screens through unchanged.
        var build = PictureRig.Brisk.Assemble("picture", "");
        using var game = Player.Start(build with
        {
            Screens = () => build.Screens().Select(screen => screen.Name switch
            {
                nameof(EtokiClearLayer) => new EtokiClearLayer { useCushionLayer = true }.In(VerdictLayouts.Clear()),
                nameof(EtokiMissLayer) => new EtokiMissLayer { NextNextLayer = true }.In(VerdictLayouts.Miss()),
                _ => screen,
            }),
        });

        // The miss leads straight to the answer screen, and the resume point moves on to section 1
        // as it would after a right answer.
        Assert.Equal((0, 1), game.Begin().Miss().Tap("btn_next").WaitFor<EtokiNextLayer>().StoredResumePoint);
        Assert.Equal(PictureRig.Cushion, game.Tap("btn_next").Solve().Tap("btn_next").Arrived().Screen);
    }

    [Fact]
    public void The_scene_may_blink_over_the_answer_until_the_player_goes_on()
    {
        var parts = PictureRig.Brisk with
        {
            Answers = () =>
            [
                new EtokiNextLayer { UseQuestionIllust = true }
                    .In(EtokiLayouts.Answer().Holding(Widgets.Photo("questionImage", 100, 100))),
            ],
        };
        using var game = parts.Launch().Begin().SolveToAnswer().Wait(5);
        var scene = game["questionImage"];
        Assert.Equal("illust/stage/rainy-alibi", scene.Picture!.Name);

        // Seeing the scene nearly opaque and then faint proves that it blinks, and the tap falls
        // in the faint phase.
        game.WaitUntil(() => scene.Alpha > 0.9f).WaitUntil(() => scene.Alpha < 0.3f).TapNow("btn_next");

        // Going on must bring the scene back to full opacity, not freeze it at the faint value of
        // that moment.
        Assert.Equal(1, game.Wait(0.15f)["questionImage"].Alpha);
    }

    private static Player Start(int stage, int section) =>
        PictureRig.Brisk.Launch(new Setup().ResumingAt(stage, section)).Begin();
}
