/*
 * Tests the chat log that opens over the play screen before a case. Open starts the game and waits
 * for the log, whose rows then come out one by one at a set pace or faster by tapping; the next
 * button shows with the last. Rows stand ready before they are seen and each holds several
 * variants, so Shown counts only the variants that are visible. A log that was read is complete at
 * once on a retry, while leaving it or reaching a new stage starts it from nothing.
 */
using System.Text.Json.Nodes;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

public sealed class ChatLogTests
{
    private const string Next = "EtokiLogDialog/btn_next";

    [Fact]
    public void The_log_comes_before_each_case_and_is_there_at_once_when_it_has_been_read()
    {
        using var game = Open();
        game.Tap(Next).WaitForNetwork().Tap("btn_question");
        Assert.Equal(["white", "zyosyu", "tantei", "zyosyu", "tantei"], Shown(game).Select(row => row.Name));

        game.Tap(Next).TapWrong().WaitFor<EtokiMissLayer>().Tap("btn_next").Tap("btn_retry").WaitFor<EtokiLogDialog>();
        // No time is given to the rows here, so all five and the button must be there as the log
        // opens.
        Assert.Equal((5, true), (Shown(game).Count, game.Shows(Next)));

        // Only the last section is played, and the next stage's log is new again.
        game.Tap(Next).WaitForNetwork().TapAnswer().WaitFor<EtokiClearLayer>().Tap("btn_next");
        game.WaitFor<EtokiNextLayer>().Tap("btn_next").WaitFor<EtokiResultLayer>();
        game.Tap("btn_next").WaitFor<EtokiLogDialog>();
        Assert.Empty(Shown(game));
        game.WaitUntil(() => game.Shows(Next));
        Assert.Equal("The cat's witness", game["stage_header/Text"].Get<Label>().Text);
        Assert.Equal(
            game.Game.Stage.Section.Select(row => row.Talk),
            Shown(game).Select(row => row["text"].Get<Label>().Text));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    public void Up_to_five_rows_come_out_at_the_set_pace_and_the_button_with_the_last(int sections, int rows)
    {
        using var game = Open(new Setup
        {
            Status = """ "chat_view_time": 1.5 """,
            EditDocument = document => document["data"]![0]!["section"] =
                new JsonArray([.. Enumerable.Range(0, sections).Select(row => new JsonObject { ["talk"] = $"{row}" })]),
        });

        for (var row = 0; row < rows; row++)
        {
            // Rows are due every 1.5 seconds. After 1.4 the next one must still be missing, and
            // the 0.1 that follows makes it due.
            Assert.Equal((row, false), (Shown(game.Wait(1.4f)).Count, game.Shows(Next)));
            game.Wait(0.1f);
        }

        Assert.Equal((rows, true), (Shown(game.Step()).Count, game.Shows(Next)));
        // With seven sections the sixth and seventh never come, however long the log is left open.
        Assert.Equal(rows, Shown(game.Wait(5)).Count);
    }

    [Fact]
    public void A_tap_on_the_log_shows_the_next_row_at_once_and_the_pace_starts_over_from_it()
    {
        using var game = Open(new Setup { Status = """ "chat_view_time": 2 """ }).Wait(2.5f);
        Assert.Single(Shown(game));

        game.Tap("ScrollView").Tap("ScrollView");
        Assert.Equal(3, Shown(game).Count);
        // The two taps came at 2.5 seconds. By the old pace a row would be due at 4.0, but at 4.3
        // there is none; it comes 2 seconds after the last tap, at 4.5.
        Assert.Equal(3, Shown(game.Wait(1.8f)).Count);
        Assert.Equal(4, Shown(game.Wait(0.3f)).Count);

        game.Tap("ScrollView");
        Assert.Equal((5, true), (Shown(game).Count, game.Shows(Next)));
        // With every row out, a further tap on the log does no harm and the button still leads on.
        game.Tap("ScrollView").Tap(Next).WaitFor<EtokiPlayLayer>();
    }

    [Fact]
    public void Back_leaves_for_the_top_screen_and_the_log_starts_afresh_next_time()
    {
        using var game = Open().Wait(3);

        game.Tap("EtokiLogDialog/btn_back").WaitFor<EtokiTopLayer>();
        Assert.Empty(game.Dialogs);

        Assert.Empty(Shown(game.Tap("btn_start").WaitFor<EtokiLogDialog>()));
    }

    private static Player Open(Setup? setup = null)
    {
        var game = Player.Start(Builds.PictureLog, setup).Tap("btn_start");
        return game.WaitUntil(game.Shows<EtokiLogDialog>, "the log");
    }

    /// <summary>The variant that shows of each row that shows.</summary>
    private static List<Node> Shown(Player game) =>
        [.. game.Get<ChatColumn>().Bubbles.SelectMany(row => row["Button"].Children).Where(row => row.IsShown)];
}
