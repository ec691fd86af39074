/*
 * Checks single rules of the tool mode: what a clear records, where the buttons lead, and what the
 * gauge, the share text and the screenshot show. Several tests alter Builds.Tool with another
 * manager, screen list or name map before the start, which takes them to screens and buttons that
 * the plain build's path does not reach. They then tap through the game and compare what it shows
 * with the state that its managers hold.
 */
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.Tools;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ToolRuleTests
{
    [Fact]
    public void A_finished_case_opens_the_next_in_the_list_and_its_clears_still_earn_class_points()
    {
        using var game = ToolGame.Start().Tap("btn_start").FinishToolStage();
        Assert.Equal((StageStatus.Clear, StageStatus.Open), (game.Game.GetLevelSaveData(0).status, game.Game.GetLevelSaveData(1).status));
        // Read after the first case is finished, so that the gain measured below comes from one
        // section of the second case alone.
        var points = game.Get<EtokiManager>().ClassPoint;

        game.SolveTool().WaitFor<ToolCushionLayer>();
        Assert.Equal(points + 1, game.Get<EtokiManager>().ClassPoint);
        game.Tap("btn_list").WaitFor<ToolStageSelectLayer>();
        Assert.True(game.Shows("0/Button/clear"));
        Assert.True(game.Shows("1/Button/open_icon"));
    }

    [Fact]
    public void The_cushion_records_its_section_as_the_answer_screen_would_before_it_leads_on()
    {
        using var game = ToolGame.Start().Tap("btn_start").SolveTool().WaitFor<ToolCushionLayer>();
        Assert.Equal(game.Game.Section.Answer, game["ToolCushionLayer/explane"].All<Label>().First().Text);

        game.Tap("ToolCushionLayer/btn_next").ReachTray();

        Assert.True(game.Game.IsClearedStage(0, 0));
        // The stored place is the next section to play, not the one just solved: clearing section
        // 0 of case 0 stores (0, 1).
        Assert.Equal((0, 1), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    /// <summary>The gauge reads the one store of points: after the first clear it stands at the start-up points and one.</summary>
    [Fact]
    public void The_gauge_on_the_answer_screen_shows_the_points_of_this_run()
    {
        // With a plain ToolManager as the build's manager, the first solved section leads straight
        // to the answer screen and not to the cushion.
        var build = Builds.Tool with { Managers = () => [new ToolManager()] };
        using var game = ToolGame.Start(build).Tap("btn_start").SolveTool().WaitFor<ToolNextLayer>().Wait(1);
        var rank = game.Get<EtokiManager>();

        Assert.Equal(rank.initPoint + 1, game.Get<ToolManager>().ClassPoint);
        // The hand stands at 90 degrees for no points and at -90 for maxPoint. With a maximum of
        // 100 and 11 points, for example, it would stand at 90 - 1.8 * 11 = 70.2.
        Assert.Equal(90 - (180f / rank.maxPoint * (rank.initPoint + 1)), game["ToolNextLayer/mater/hands"].Rotation, 0.01);
    }

    [Fact]
    public void The_shared_picture_is_taken_once_the_answer_screen_shows_and_not_under_its_fade()
    {
        // Only the answer screen is swapped, for one that takes the screenshot; screens on which
        // GetOrNone finds no ToolNextLayer pass through unchanged.
        var build = Builds.Tool with
        {
            Managers = () => [new ToolManager()],
            Screens = () => Builds.Tool.Screens().Select(screen =>
                screen.GetOrNone<ToolNextLayer>() is null ? screen : new ToolNextLayer { UseScreenShot = true, useResultImage = true }.In(ToolLayouts.Answer())),
        };
        using var game = ToolGame.Start(build).Tap("btn_start");
        var takenWhileChanging = false;
        // Looks after each step and keeps a hit, since |= cannot turn the flag back to false. A
        // look at the end alone could not tell whether the file appeared during the change of
        // screens.
        game.Stepped += () => takenWhileChanging |= File.Exists(game.Folder[ShareManager.ScreenshotFile]) && game.Get<LayerManager>().IsChanging;

        game.SolveTool().WaitFor<ToolNextLayer>().Wait(1);

        // Without this, the check below would also pass if no picture were taken at all.
        Assert.True(File.Exists(game.Folder[ShareManager.ScreenshotFile]));
        Assert.False(takenWhileChanging);
    }

    /// <summary>The retry screen shares the same text as the answer screen, so that text must suit a miss as well.</summary>
    [Fact]
    public void The_share_after_a_miss_names_the_case_and_does_not_claim_it_solved()
    {
        using var game = ToolGame.Start().Tap("btn_start");
        game.DropWrong().Tap("frame_answer/btn_yes").WaitFor<ToolMissLayer>().Tap("ToolMissLayer/btn_next");

        game.WaitFor<ToolRetryLayer>().Tap("ToolRetryLayer/btn_share").WaitUntil(() => game.Shows("ShareSheet"), "the share sheet");

        var shared = game["ShareSheet/well/text"].Text;
        Assert.Contains($"\"{game.Game.Stage.StageName}\"", shared);
        Assert.DoesNotContain("cracked", shared, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Under review a chat opens each stage as section -1, which has no entry to be looked at.</summary>
    [Fact]
    public void After_a_stage_that_leads_into_an_episode_the_attribution_check_reads_nothing()
    {
        var build = Builds.Tool with { Game = () => new GameManager { addMode = AddMode.Chat } };
        using var game = ToolGame.Start(build, document => document["status_android"]!["isReview"] = 1);
        // Selects the last section of case 0, so that the answer screen has to move on to case 1,
        // which then opens at the episode section.
        game.Game.Select(0, game.Game.Stages[0].Section.Count - 1);
        game.Get<LayerManager>().SetLayer(nameof(ToolNextLayer));
        game.WaitFor<ToolNextLayer>();

        Assert.Equal((1, GameManager.EpisodeSection), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }

    [Fact]
    public void The_prologue_comes_on_the_first_launch_only_and_then_the_title_screen_without_a_fade()
    {
        using var game = ToolGame.Start();
        Assert.True(ToolManager.GetOpenedPrologue());

        // The short patience carries the second half of the rule: the title has to be up within
        // 0.5, which a slow change of screens would miss.
        game.Restart().WaitFor<ToolTopLayer>(patience: 0.5f);

        Assert.False(game.Shows<ToolPrologueLayer>());
    }

    [Fact]
    public void The_layout_bound_cushion_yes_and_no_lead_to_the_question_screen_and_after_the_last_to_the_confirm()
    {
        // The map redirects the layer names behind yes and no to screens of this build, with the
        // stage list standing in for the confirm screen.
        var build = Builds.Tool with
        {
            Names = new NameMap { ["ShindanSummaryPlayLayer"] = nameof(ToolPlayLayer), ["ToolConfirmLayer"] = nameof(ToolStageSelectLayer) },
            Screens = () => Builds.Tool.Screens().Select(screen => screen.GetOrNone<ToolCushionLayer>() is null
                ? screen
                : new ToolCushionLayer().In(ToolLayouts.Cushion().Holding(
                    Widgets.PrimaryButton("btn_yes", "Yes", 200).FromTop(200, -200),
                    Widgets.PrimaryButton("btn_no", "No", 200).FromTop(200, 200)))),
        };
        using var game = ToolGame.Start(build).Tap("btn_start").SolveTool().WaitFor<ToolCushionLayer>();

        game.Tap("btn_no").ReachTray();
        // No plays the same section again, so the index stays at 0; yes, below, moves it to 1.
        Assert.Equal(0, game.Game.CurrentSection);
        game.SolveTool().WaitFor<ToolCushionLayer>().Tap("btn_yes").ReachTray();
        Assert.Equal(1, game.Game.CurrentSection);
        // Jumps to the last section by hand. Any section passed over stays unsolved, yet the case
        // ends as clear below, so the last answer decides that.
        game.Game.CurrentSection = game.Game.Stage.Section.Count - 1;
        game.SolveTool().WaitFor<ToolCushionLayer>().Tap("btn_yes").WaitFor<ToolStageSelectLayer>();
        Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(0).status);
    }

    [Fact]
    public void A_layout_bound_retry_on_the_answer_screen_plays_the_explained_section_again_and_keeps_its_record()
    {
        var build = Builds.Tool with
        {
            Screens = () => Builds.Tool.Screens().Select(screen => screen.GetOrNone<ToolNextLayer>() is null
                ? screen
                : new ToolNextLayer { useResultImage = true }.In(ToolLayouts.Answer()
                    .Holding(Widgets.IconButton("btn_again", Icons.Retry).FromTop(64, 301)))),
            Managers = () => [new ToolManager()],
        };
        using var game = ToolGame.Start(build).Tap("btn_start").SolveTool().WaitFor<ToolNextLayer>();
        // The button is bound only now because both the node and the layer are taken from the
        // running game, which has them once the answer screen is up.
        game.Get<LayerManager>().Current!.Node["btn_again"].OnClick(game.Get<ToolNextLayer>().OnPointerClickBtnRetry);
        game.Wait(0.6f).CloseClassDialog().Tap("btn_again").ReachTray();

        Assert.Equal((0, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Assert.True(game.Game.IsClearedStage(0, 0));
        // The stored place stays at section 1, where the clear of section 0 put it, although
        // section 0 is being played again.
        Assert.Equal(1, game.Game.LastCompletedSection);
    }

    /// <summary>A build with a paged list names it for the ways back; here it stands for the title screen.</summary>
    [Fact]
    public void With_the_paged_list_the_ways_back_lead_to_it()
    {
        var build = Builds.Tool with
        {
            Game = () => new GameManager { UseStageSelectPage = true },
            Names = new NameMap { ["ToolStageSelectPageLayer"] = nameof(ToolTopLayer) },
        };
        using var game = ToolGame.Start(build).Tap("btn_start");

        // The first way back starts from the question screen and the second from the retry screen;
        // btn_start returns to play between them.
        game.ReachTray().Tap("btn_back").WaitFor<ToolTopLayer>().Tap("btn_start");
        game.DropWrong().Tap("frame_answer/btn_yes").WaitFor<ToolMissLayer>().Tap("ToolMissLayer/btn_next");
        game.WaitFor<ToolRetryLayer>().Tap("ToolRetryLayer/btn_list").WaitFor<ToolTopLayer>();
    }
}
