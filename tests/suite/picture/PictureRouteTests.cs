/*
 * Checks which screen follows a start, a pick from the list, a retry or a next button in the
 * picture riddles, depending on the add mode and on the review status in the document. The tests
 * launch a game through Start, StartGrouped or the rig itself, drive it with taps, and then read
 * the screen, the selection and the stored progress. A section of -1 in the selection or the
 * resume point stands for an episode, while playable sections count from 0. Episodes supplies the
 * review status and the rows for the date and capsule routes, and Leave jumps to a section of
 * stage 0 before it takes a button.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;
using static Riddlebox.Tests.PictureRig;

namespace Riddlebox.Tests;

public sealed class PictureRouteTests
{
    /// <summary>
    /// The last four columns are the screens after the start, a pick from the list, next within a
    /// stage and next at its end. A retry gives Play in every row, so it has no column. Chat has
    /// its episode before a stage and not between sections: next from section 1 gives Play, next
    /// from section 2 gives Chat.
    /// </summary>
    [Theory]
    [InlineData(AddMode.None, 1, Play, Play, Play, Play)]
    [InlineData(AddMode.Chat, 1, Chat, Chat, Play, Chat)]
    [InlineData(AddMode.TextStory, 1, Story, Story, Play, Story)]
    [InlineData(AddMode.Gacha, 1, Play, Play, Draw, Draw)]
    [InlineData(AddMode.Date, 1, Date, Date, Date, Date)]
    [InlineData(AddMode.LineChat, 1, ChatApp, Play, Play, Play)]
    [InlineData(AddMode.Chat, 0, Play, Play, Play, Play)]
    [InlineData(AddMode.Gacha, 0, Play, Play, Play, Play)]
    [InlineData(AddMode.Date, 0, Play, Play, Play, Play)]
    public void Each_way_into_play_leads_through_the_add_modes_episode_only_under_review(
        AddMode mode, int isReview, string start, string pick, string next, string nextStage)
    {
        using var game = Start(mode, isReview);

        Assert.Equal(start, game.Begin().Screen);
        Assert.Equal(pick, game.Restart().Loaded().Tap("btn_list").Tap("0/Button").Arrived().Screen);
        Assert.Equal(Play, Leave<EtokiRetryLayer>(game, section: 1, "btn_retry"));
        // Stage 0 has three sections, so next from section 1 stays in the stage and next from
        // section 2 moves on to stage 1.
        Assert.Equal(next, Leave<EtokiNextLayer>(game, section: 1, "btn_next"));
        Assert.Equal(nextStage, Leave<EtokiNextLayer>(game, section: 2, "btn_next"));
    }

    /// <summary>
    /// Episodes puts four rows into the document for the previews. In stage 1 they still serve
    /// section 0, but section 1 has none left and goes straight to play.
    /// </summary>
    [Theory]
    [InlineData(0, Date)]
    [InlineData(1, Play)]
    public void Only_a_section_with_a_row_has_a_date_preview(int section, string screen)
    {
        using var game = Brisk.Launch(Episodes(1).ResumingAt(1, section), run: () => new() { addMode = AddMode.Date });

        Assert.Equal(screen, game.Begin().Screen);
    }

    /// <summary>
    /// Solved sections earn prizes up to the two gacha rows of Episodes. With 2 solved and 1 owned
    /// a draw is due; with 3 solved and 2 owned none is, because there is no third prize to win.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Play)]
    [InlineData(1, 0, Draw)]
    [InlineData(2, 1, Draw)]
    [InlineData(2, 2, Play)]
    [InlineData(3, 2, Play)]
    public void The_start_leads_to_the_capsule_machine_only_for_a_prize_won_and_not_drawn(
        int solved, int owned, string screen)
    {
        using var game = Start(AddMode.Gacha);
        foreach (var section in Enumerable.Range(0, solved))
        {
            game.Game.SetClearedStage(0, section);
        }

        // Marks prizes as owned from the first on, without a draw. Like the cleared sections, they
        // must be in place before Begin, which chooses the route.
        Array.Fill(game.Game.AcquiredItem, true, startIndex: 0, count: owned);

        Assert.Equal(screen, game.Begin().Screen);
    }

    /// <summary>
    /// The setup sets no review status, so the stored section of -1 has no episode to lead to and
    /// has to turn into section 0 of the same stage.
    /// </summary>
    [Fact]
    public void A_resume_point_on_an_episode_becomes_the_first_section_when_the_review_is_over()
    {
        using var game =
            Brisk.Launch(new Setup().ResumingAt(2, -1), run: () => new() { addMode = AddMode.Chat }).Begin();

        Assert.Equal((Play, (2, 0)), (game.Screen, game.Selected));
    }

    [Theory]
    [InlineData(AddMode.Chat, Chat)]
    [InlineData(AddMode.TextStory, Story)]
    public void A_missed_episode_is_reported_as_no_section_and_is_tried_again(AddMode mode, string episode)
    {
        using var game = Start(mode).Begin().EndEpisodeIn<EtokiMissLayer>();

        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("event Miss"));
        Assert.Equal(episode, game.Tap("btn_next").Tap("btn_retry").Arrived().Screen);

        // The same question missed in play does log the event, which shows that the search above
        // looks for the right text and would have found a report.
        game.EndEpisodeIn<EtokiNextLayer>().Tap("btn_next").MissToRetry();
        Assert.Contains(game.Log.Lines, line => line.Contains("event Miss"));
    }

    /// <summary>
    /// Launches Brisk directly, since Start swaps in an answer screen without a score. The text
    /// "Comment 0" is thus expected on the first screen after the episode.
    /// </summary>
    [Fact]
    public void An_episode_leads_to_no_score_and_a_stage_that_begins_with_one_is_opened_for_the_list()
    {
        using var game = Brisk.Launch(Episodes(1), run: () => new() { addMode = AddMode.Chat }).Begin();

        Assert.Equal("Comment 0", game.EndEpisodeIn<EtokiNextLayer>()["explane"].Text);
        Assert.Equal((Play, (0, 0)), (game.Tap("btn_next").Arrived().Screen, game.Selected));

        game.SolveToAnswer().Tap("btn_next").SolveToAnswer().Tap("btn_next").SolveToAnswer();
        // The resume point is already on the episode of stage 1 before next is tapped. The opened
        // mark is nevertheless stored under section 0, not -1.
        Assert.Equal((1, -1), game.StoredResumePoint);
        Assert.Equal(1, game.Preferences.GetInt("opened_stage_1_0"));
        Assert.Equal(Chat, game.Tap("btn_next").Arrived().Screen);
    }

    /// <summary>
    /// Just one of the two outcomes may hold: without an add mode the opening appears and play has
    /// not begun, while the capsule route enters play with no opening.
    /// </summary>
    [Theory]
    [InlineData(AddMode.None, false)]
    [InlineData(AddMode.Gacha, true)]
    public void The_first_start_shows_the_opening_on_the_routes_that_have_one(AddMode mode, bool playsAtOnce)
    {
        var parts = Brisk with
        {
            Top = () => new EtokiTopLayer
            {
                IsOpening = IsOpening.Playtap,
                OpeningLayer = () => new OpeningLayer { OpeningText = "Once" }.In(MenuLayouts.TypedOpening()),
            }.In(MenuLayouts.Top("")),
        };
        using var game = parts.Launch(run: () => new() { addMode = mode }).Begin();

        Assert.Equal((playsAtOnce, !playsAtOnce), (game.Screen == Play, game.Shows<OpeningLayer>()));
    }

    [Theory]
    [InlineData(AddMode.None, Play, 0)]
    [InlineData(AddMode.Chat, Chat, -1)]
    [InlineData(AddMode.TextStory, Story, -1)]
    public void A_group_lists_its_own_stages_and_a_pick_follows_the_route(AddMode mode, string screen, int section)
    {
        using var game = StartGrouped(() => new() { addMode = mode });

        Assert.Equal(["0", "2", "4"], game["Viewport/Content"].Children.Select(row => row.Name));
        Assert.Equal("open_icon lock lock", game.RowStates());
        // A locked row answers with a dialog and leaves the list usable, so the pick of stage 0 on
        // the next line works from the same list.
        Assert.True(game.Tap("2/Button").Wait(2).Shows<StageSelectDialog>());
        Assert.Equal((screen, (0, section)), (game.Tap("0/Button").Arrived().Screen, game.Selected));
    }

    /// <summary>
    /// Stage 1 belongs to the other group, so finishing stage 0 opens the first row there. In its
    /// own group stage 0 turns to clear, and stage 2 stays locked because it follows stage 1, not
    /// stage 0.
    /// </summary>
    [Fact]
    public void A_finished_stage_opens_the_next_one_in_another_group()
    {
        using var game = StartGrouped(() => new()).Tap("0/Button");

        game.SolveToAnswer().Tap("btn_next").SolveToAnswer().Tap("btn_next").SolveToAnswer().Tap("btn_list");

        Assert.Equal("open_icon lock lock", game.Tap("GroupList_1").RowStates());
        Assert.Equal("clear lock lock", game.Tap("btn_close").Tap("GroupList_0").RowStates());
    }

    [Fact]
    public void In_debug_mode_a_tap_unlocks_a_stage_and_shows_the_modes_own_list()
    {
        // After the unlocking tap the group has to be chosen again before its rows can be read.
        // The three states belong to stages 0, 2 and 4, so the second one is the stage just
        // tapped.
        using var grouped = StartGrouped(() => new() { isDebugMode = true }).Tap("2/Button");
        Assert.Equal("open_icon open_icon lock", grouped.Tap("GroupList_0").RowStates());

        using var plain = Brisk.Launch(run: () => new() { isDebugMode = true }).Tap("btn_list").Tap("2/Button");
        Assert.Equal("open_icon lock open_icon lock lock lock", plain.Arrived().RowStates());
    }

    /// <summary>
    /// The status is a fragment of JSON text with the number filled in, 1 for under review and 0
    /// for not. The rows are there in both cases, so a test with 0 shows that the status alone
    /// closes the routes.
    /// </summary>
    private static Setup Episodes(int isReview) => new()
    {
        Status = $""" "isReview": {isReview} """,
        EditDocument = document => (document["dummy"], document["gacha"]) = (Rows(4), Rows(2)),
    };

    /// <summary>Without a score screen, whose way on takes no route.</summary>
    private static Player Start(AddMode mode, int isReview = 1) =>
        (Brisk with { Answers = () => [new EtokiNextLayer().In(EtokiLayouts.Answer())] })
            .Launch(Episodes(isReview), run: () => new() { addMode = mode });

    /// <summary>Shows the first of two groups, to which the stages belong in turns.</summary>
    private static Player StartGrouped(Func<GameManager> run)
    {
        var parts = Brisk with
        {
            List = () => new EtokiStageSelectLayer { GroupNumber = 2 }
                .In(EtokiLayouts.List(EtokiLayouts.GroupList(("Odd", "ui/series-1"), ("Even", "ui/series-2")))),
        };
        var setup = UnderReview with
        {
            EditDocument = document =>
            {
                // Six stages fall into groups 0, 1, 0, 1, 0, 1, which gives the first group stages
                // 0, 2 and 4. Rows keep the stage's overall index as their name, so "2/Button" is
                // the second row.
                foreach (var (index, stage) in document["data"]!.AsArray().Index())
                {
                    stage!["group"] = index % 2;
                }
            },
        };
        return parts.Launch(setup, run: run).Tap("btn_list").Tap("GroupList_0");
    }

    /// <summary>
    /// Sets the selection directly, so the result doesn't depend on where the previous call ended.
    /// The type argument names the screen on which the question is to end, and with it whether it
    /// is missed or solved; it must have the given button.
    /// </summary>
    private static string Leave<T>(Player game, int section, string button)
        where T : LayerBase
    {
        game.Game.Select(0, section);
        return game.EndEpisodeIn<T>().Tap(button).Arrived().Screen;
    }
}
