/*
 * Drives the classic stage list by taps and compares its rows, counter, pictures and the resulting
 * selection with the progress in the game. A test sets up a RiddleGame through its options or by
 * editing the document before the start, and some then write progress directly. The list is
 * reached with btn_list, by going back from a play screen, or by finishing a stage. Stages,
 * sections and rows count from 0 here.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class StageListTests
{
    private static readonly string[] Marks = ["clear", "open_icon", "lock"];

    [Fact]
    public void The_rows_and_the_counter_show_what_has_been_cleared()
    {
        // The first stage has three sections, so three solves clear it and the last ReadQuestion
        // already belongs to the second stage.
        using var game = new RiddleGame().StartAt().SolveSection().SolveSection().SolveSection().ReadQuestion();
        // Wipes the third stage's status; by the time the list is shown, it must read Lock again.
        game.Game.GetLevelSaveData(2).status = StageStatus.None;

        game.Tap("btn_back").WaitFor<StageSelectLayer>();

        // Marks serves as both the candidates and the expected order: row 0 clear, row 1
        // open_icon, row 2 lock. Single throws when a row shows no mark or several, so this also
        // proves that the marks exclude each other.
        Assert.Equal(
            Marks, Enumerable.Range(0, 3).Select(row => Marks.Single(mark => game.Shows($"{row}/Button/{mark}"))));
        Assert.Equal(StageStatus.Lock, game.Game.GetLevelSaveData(2).status);
        Assert.Equal("3/33", game["counter/stage_text"].Text);
    }

    [Theory]
    [InlineData(false, "StageSelectLayer")]
    [InlineData(true, "PlayLayer")]
    public void A_locked_row_opens_only_in_debug_mode(bool isDebugMode, string screen)
    {
        using var game = new RiddleGame { Game = () => new() { isDebugMode = isDebugMode } }.Start();

        game.Tap("btn_list").Tap("2/Button").Tap("2/Button").Wait(2);

        Assert.Equal(screen, game.Screen);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 1, 0)]
    public void A_pick_continues_behind_the_sections_marked_as_played(bool continues, int played, int expected)
    {
        using var game = new RiddleGame { List = () => new() { StartContinue = continues } }.Start();
        for (var section = 0; section < played; section++)
        {
            // With played at 1 only section 0 is marked and the pick lands on section 1. With 2,
            // sections 0 and 1 are marked and the pick is expected at section 0.
            game.Game.SetPlayStageIdAndSectionId(0, section);
        }

        game.Tap("btn_list").Tap("0/Button").ReadQuestion();

        Assert.Equal((0, expected), game.Selection);
    }

    [Theory]
    [InlineData("btn_continue", 2, 2)]
    [InlineData("btn_redo", 0, 0)]
    public void The_restart_choice_can_be_closed_and_made_later(string choice, int section, int firstTries)
    {
        using var game = new RiddleGame { List = () => new() { UseRestartDialog = true } }.StartAt();
        game.Game.SetTutorialPlayed();
        game.SolveSection().SolveSection().ReadQuestion().Tap("btn_back");

        // Closing the dialog must not count as a choice, so the second tap on the row has to bring
        // it up again.
        game.Tap("0/Button").Tap("RestartDialog/btn_close").Tap("0/Button").Tap(choice).ReadQuestion();

        // Two sections were solved: continuing goes on at section 2 and keeps both first clears,
        // while redoing returns to section 0 and sets the count back to 0.
        Assert.Equal(((0, section), firstTries), (game.Selection, game.Game.GetFirstClearCount(0)));
    }

    [Theory]
    [InlineData(1, "night-train")]
    [InlineData(7, "lighthouse")]
    public void A_stage_without_a_picture_shows_that_of_the_current_section_or_its_first(int section, string picture)
    {
        using var game = new RiddleGame
        {
            FirstSection = """ "illust": "lighthouse.png" """,
            EditDocument = document =>
            {
                document["data"]![0]!["illust"] = null;
                document["data"]![0]!["section"]![1]!["illust"] = "night-train.png";
            },
        }.Start();
        // Section 1 has a picture of its own. Section 7 lies outside the stage, so the picture of
        // its first section is expected instead.
        game.Game.CurrentSection = section;

        Assert.Equal($"illust/stage/{picture}", game.Tap("btn_list")["0/Button/Image"].Picture!.Name);
    }

    [Fact]
    public void A_stage_without_sections_is_listed_but_says_that_it_cannot_be_started()
    {
        using var game = new RiddleGame
        {
            EditDocument = document =>
            {
                // The order of these edits matters. The null goes in at the front after the second
                // stage is emptied, so what was entry 2 is entry 3 by the last line.
                document["data"]![1]!["section"] = new JsonArray();
                document["data"]!.AsArray().Insert(0, null);
                document["data"]![3]!["section"]!.AsArray().Insert(1, null);
            },
        }.Start();
        // Opened by hand, so that the tap below meets the empty stage and not a lock.
        game.Game.GetLevelSaveData(1).status = StageStatus.Open;
        // The null stage and the null section must both be dropped on loading, which puts the
        // emptied stage at index 1 and the one after it at index 2.
        Assert.Equal((11, 3), (game.Game.Stages.Count, game.Game.Stages[2].Section.Count));

        game.Tap("btn_list").Tap("1/Button");
        Assert.Equal(nameof(StageSelectLayer), game.Tap("NoticeBox/btn_close").Wait(1).Screen);

        // The start button enters the stage of this number: 1 is the empty one and brings the
        // notice, 2 below leads to a question.
        game.Game.LastCompletedStage = 1;
        game.Tap("btn_back").WaitFor<TopLayer>().Tap("btn_start");
        Assert.Equal(nameof(TopLayer), game.Tap("NoticeBox/btn_close").Wait(1).Screen);

        game.Game.LastCompletedStage = 2;
        game.Tap("btn_start").ReadQuestion();
        Assert.Equal((2, 0), game.Selection);
    }

    [Fact]
    public void Finishing_the_stage_before_an_empty_one_leads_to_the_list_and_not_into_it()
    {
        using var game = new RiddleGame { EditDocument = document => document["data"]![1]!["section"] = new JsonArray() }
            .StartAt(0, 2);

        game.SolveSection().WaitFor<StageSelectLayer>();
        // The selection still moves on to the empty stage, although its play screen is not
        // entered.
        Assert.Equal(1, game.Game.SelectStageNumber);
    }

    [Fact]
    public void A_locked_row_shows_its_stage_picture_dimmed_under_the_lock()
    {
        using var game = new RiddleGame().Start().Tap("btn_list");
        var (open, locked) = (game["0/Button/Image"], game["1/Button/Image"]);

        Assert.True(game.Shows("1/Button/lock"));
        Assert.Equal(StageRows.PictureOf(game.Game.Stages[1]).Name, locked.Picture!.Name);
        Assert.Equal(Color.White, open.Image.Color);
        // The locked picture must be both see-through and darkened; the open one keeps plain
        // white, which leaves its colours as they are.
        Assert.True(locked.Image.Color.A < 1 && locked.Image.Color.R < 1);
    }
}
