/*
 * Checks the letter board, where tiles under SelectWord fill the slots under AnswerWord and a full
 * row asks for confirmation. All tests start from the shared Noon setup, which turns the first
 * section into a word riddle and leaves the second a picture section.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class LetterTileTests
{
    /// <summary>
    /// N and O come twice, so a tile is told apart by its place and not by its letter. The small n
    /// allows a word that is wrong by case alone.
    /// </summary>
    private static readonly RiddleGame Noon = RiddleGame.With(new() { IsMojiire = true }) with
    {
        FirstSection = """ "correct": "NOON", "w1": "N", "w2": "O", "w3": "O", "w4": "N", "w5": "n" """,
    };

    [Fact]
    public void A_letter_that_is_taken_back_leaves_a_gap_which_the_next_tile_fills()
    {
        using var game = Noon.StartAt().ReadQuestion();
        var slots = game["AnswerWord"].Children;
        // Pads an empty slot to an underscore so that gaps show in the row.
        string Row() => string.Concat(slots.Select(slot => slot.Text.PadRight(1, '_')));
        Assert.Equal([-135, -45, 45, 135], slots.Select(slot => slot.X));

        // A placed tile, a blank tile and an empty slot do nothing.
        game.Spell("NOO").Tap("SelectWord/Word_1").Tap("SelectWord/Word_6").Tap("AnswerWord/Word_4");
        Assert.Equal("NOO_", Row());
        // Slot 2 is emptied and slot 3 keeps its letter. The next tile, N, goes into the gap and
        // not behind the O.
        game.Tap("AnswerWord/Word_2");
        Assert.Equal("N_O_", Row());
        game.Tap("SelectWord/Word_4");
        Assert.Equal("NNO_", Row());

        // Declining the full row gives back its last letter only.
        game.Tap("SelectWord/Word_2").WaitFor<MojiSelectionDialog>().Tap("summary/btn_close");
        Assert.Equal("NNO_", Row());
    }

    [Theory]
    [InlineData("NOON", "ClearLayer")]
    [InlineData("NOOn", "MissLayer")]
    public void The_confirmed_word_must_match_exactly(string word, string verdict)
    {
        using var game = Noon.StartAt().ReadQuestion();

        game.Spell(word).Tap("btn_ok").Wait(1);

        Assert.Equal(verdict, game.Screen);
    }

    [Fact]
    public void Another_try_empties_the_board_and_a_picture_section_brings_back_what_it_hid()
    {
        string[] pictureParts = ["StageImage", "btn_question", "progress"];
        using var game = Noon.StartAt().ReadQuestion();
        // These parts are hidden while the letter board is up, and the end of the test expects
        // them back.
        Assert.DoesNotContain(pictureParts, game.Shows);

        game.MissToRetryScreen().Tap("btn_retry").ReadQuestion();
        Assert.Equal("", game.Get<PlayLayer>().GetMojiAnswerString());
        game.Solve().LeaveAnswer().ReadQuestion();

        Assert.All(pictureParts, part => Assert.True(game.Shows(part)));
        Assert.False(game.Shows("Mojiire"));
    }
}
