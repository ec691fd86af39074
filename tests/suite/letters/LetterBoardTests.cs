/*
 * Plays the letter board by taps and compares the row of slots and the remaining tiles with
 * strings, in which a dot is an empty slot. Tests of the board itself start from LetterGame.Play,
 * past the tutorial, mostly with a few keys of the first riddle replaced. Tests of what comes
 * before play start from Player.Start and press the start button themselves, since what covers the
 * board at that moment is their subject.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Letters;

namespace Riddlebox.Tests;

public sealed class LetterBoardTests
{
    /// <summary>
    /// The tiles of the first riddle in board order. As a word it uses up all 14 tiles, which makes
    /// it the longest that the board can spell.
    /// </summary>
    private const string AllTiles = "NELDBCURAOTSKY";

    [Fact]
    public void Letters_go_to_the_first_free_slot_and_come_back_to_their_own_place()
    {
        using var game = LetterGame.Play().Spell("CAN");
        Assert.Equal(("CAN...", "ELDBUROTSKY"), (game.Slots, game.Tiles));

        // Slot 2 gives back its A, which returns between R and O rather than to the end. Slot 5 is
        // empty, so that tap changes nothing.
        game.Tap("AnswerWord/Word_2").Tap("AnswerWord/Word_5");
        Assert.Equal(("C.N...", "ELDBURAOTSKY"), (game.Slots, game.Tiles));

        // U fills the gap in slot 2 before D, L and E take slots 4 to 6. The full row then opens
        // the dialog by itself, without a button.
        game.Spell("UDLE").WaitFor<MojiSelectionDialog>();
        Assert.Equal(("CUNDLE", false), (game.TextAt("summary/answer"), game.Shows("SelectWord")));

        // Closing the dialog takes back the last letter alone, here the E, so that the player can
        // go on from CUNDL.
        game.Tap("summary/btn_close");
        Assert.Equal(("CUNDL.", "EBRAOTSKY"), (game.Slots, game.Tiles));
    }

    /// <summary>
    /// Slots stand 95 apart around zero, so the first is at -95 * (n - 1) / 2: four letters give
    /// -142.5 and fourteen give -617.5.
    /// </summary>
    [Theory]
    [InlineData("C", 0)]
    [InlineData("CANE", -142.5f)]
    [InlineData(AllTiles, -617.5f)]
    public void A_word_of_any_length_gets_its_slots_in_a_centred_row_that_fits_the_screen(string word, float firstX)
    {
        using var game = LetterGame.Play(setup: LetterGame.FirstRiddle($""" "correct": "{word}" """));

        var slots = game["AnswerWord"].Children;
        Assert.Equal(word.Select((_, i) => firstX + (95 * i)), slots.Select(slot => slot.X));
        // X is the place within the row and Centre the place on the screen. At 14 letters X runs
        // to 617.5, so the row has to shrink to keep its centres within 330.
        Assert.All(slots, slot => Assert.InRange(slot.Centre.X, -330, 330));
        game.SolveWord();
    }

    [Fact]
    public void Tiles_without_a_letter_are_left_out_and_come_back_for_the_next_riddle()
    {
        // The fifth tile is the B and the fourteenth the Y; an empty string and a null both have
        // to hide their tile.
        using var game = LetterGame.Play(setup: LetterGame.FirstRiddle(""" "w5": "", "w14": null """));
        Assert.Equal("NELDCURAOTSK", game.Tiles);

        game.SolveWord().Tap("btn_next").WaitFor<MojiireLayer>();

        // Fourteen letters show again, so hiding a tile must not outlast its riddle.
        Assert.Equal((".....", "KTLNHDAOSCPUYW"), (game.Slots, game.Tiles));
        Assert.Equal([-126, -1, 124], game["progress/dots"].Children.Select(dot => dot.X));
    }

    [Fact]
    public void The_title_effect_keeps_taps_from_the_tiles_until_it_ends_and_never_wipes_a_letter()
    {
        using var game = Player.Start(LetterGame.With(() => new() { useEffect = true }));
        // Without this the tutorial would come up as well and keep the taps from the tiles for
        // another reason.
        game.Game.SetTutorialPlayed();

        game.Tap("btn_start").WaitFor<MojiireLayer>().Wait(1);
        Assert.Equal("The locked study", game.TextAt("txt_title"));
        // TapAt hits whatever is in front at that point, which at this moment must not be the
        // tile.
        game.TapAt(game["SelectWord/Word_1"].Centre);
        Assert.Equal("......", game.Slots);

        // TapNow follows as soon as the tile is free, and five more seconds pass, so that a late
        // reset of the board would show as a lost C.
        game.WaitUntil(() => game.CanTap("SelectWord/Word_6")).TapNow("SelectWord/Word_6").Wait(5);
        Assert.Equal("C.....", game.Slots);
        game.Tap("btn_hint").WaitFor<MojiHintDialog>();
    }

    /// <summary>
    /// The badge needs its switch on and isReview at 0; the third case has the switch on but
    /// isReview at 1. Play counts as running only while no question dialog is up.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, true)]
    [InlineData(false, false, 0, false)]
    [InlineData(false, true, 1, false)]
    public void The_question_dialog_and_the_badge_follow_their_switches(
        bool useQuestion, bool useBadge, int isReview, bool showsBadge)
    {
        using var game = Player.Start(
            LetterGame.With(() => new() { useQuestion = useQuestion, useBadge = useBadge }),
            new Setup { Status = $""" "isReview": {isReview} """ });

        game.Tap("btn_start").WaitFor<MojiireLayer>().Wait(1);

        Assert.Equal((useQuestion, !useQuestion), (game.Shows<QuestionDialog>(), game.Game.isPlaying));
        Assert.Equal(showsBadge, game.Shows("badge"));
    }

    /// <summary>
    /// A null word takes the letter board away, and a tap on the answer area of the picture clears
    /// the riddle instead.
    /// </summary>
    [Fact]
    public void A_section_without_a_word_is_answered_on_its_picture()
    {
        using var game = LetterGame.Play(setup: LetterGame.FirstRiddle(
            """ "correct": null, "answer_x": 250, "answer_y": 230, "answer_w": 100, "answer_h": 100 """));

        Assert.False(game.Shows("Mojiire"));
        game.TapAnswer().WaitFor<MojiClearLayer>();
    }
}
