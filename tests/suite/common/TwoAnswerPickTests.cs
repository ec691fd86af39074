/*
 * Follows a pick from the tap on an answer, through the optional confirm panel, to the Taken
 * event. Two tests use the ready two-answer layout from Start, and the third builds four buttons
 * with its own panel names and timing. Answers count from 1, so btn_A gives 1 and btn_B gives 2.
 * Taken feeds a list, which shows both what was taken and how often.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;
using static Riddlebox.Ui.Widgets;

namespace Riddlebox.Tests;

public sealed class TwoAnswerPickTests
{
    [Fact]
    public void Without_the_confirm_step_the_first_pick_is_taken_at_once()
    {
        using var game = Start(confirms: false, out var pick, out var taken);

        // The tap on A comes right behind the one on B and must be ignored, or the list would hold
        // a second entry.
        game.Tap("btn_B").TapNow("btn_A").Wait(1);
        Assert.Equal([2], taken);
        Assert.False(game.Shows("ItemConfirm"));
    }

    [Fact]
    public void A_pick_is_shown_again_and_can_be_put_back_before_it_is_taken()
    {
        using var game = Start(confirms: true, out var pick, out var taken);

        // A second tap while the panels change is lost.
        game.Tap("btn_B").TapNow("btn_A").WaitUntil(() => game.Shows("ItemConfirm"), "the confirm panel");
        // The pick is already selected while the confirm panel asks, but nothing has been taken
        // yet.
        Assert.Equal((2, false), (pick.Selected, game.Shows("ItemSelect")));
        Assert.Equal(pick.Node["ItemSelect/btn_B"].Picture, game["SelectedImage"].Picture);

        game.Tap("btn_no").WaitUntil(() => game.Shows("ItemSelect"), "the answers");
        // A no clears the selection as well as swapping the panels back, so the next tap starts
        // afresh.
        Assert.Equal((TwoAnswerPick.None, false), (pick.Selected, game.Shows("ItemConfirm")));

        // Yes pulses, and only then is the pick taken; a second yes is lost.
        game.Tap("btn_A").Tap("btn_yes").TapNow("btn_yes").Wait(0.5f);
        // Half a second after the yes the list is still empty; a second later it must hold a
        // single entry, which shows that the repeated yes was lost.
        Assert.Empty(taken);
        game.Wait(1);
        Assert.Equal([1], taken);
        Assert.Equal(TwoAnswerPick.None, pick.Selected);

        // Taking the pick does not bring the answers back by itself in this test; Reset is what
        // must restore the first panel.
        pick.Reset();
        Assert.True(game.Shows("ItemSelect") && !game.Shows("ItemConfirm"));
    }

    [Fact]
    public void Four_answers_can_stay_in_view_and_a_yes_takes_the_pick_at_once()
    {
        using var game = QuizGame.Start().Tap("btn_start").PickSet(0).Tap("TutorialDialog/btn_close");
        // Kept in the order of the letters. PictureOf gets an answer counted from 1, so btn_C is
        // answer 3 and shows marks[2], the person.
        var marks = new[] { Icons.Check, Icons.Star, Icons.Person, Icons.Question };
        var letters = new[] { "A", "B", "C", "D" };
        // The offsets centre the row: indexes 0 to 3 give -255, -85, 85 and 255. The panel names
        // must match ChoicePanel and ConfirmPanel below, and the button names must match Buttons.
        var overlay = game.Get<LayerManager>().Current!.AddOverlay(Group(
            "Ask",
            Group("ShindanSelect", letters.Select((letter, index) =>
                Button($"btn_{letter}", letter, Theme.Sand, 150).FromTop(700, (index - 1.5f) * 170))),
            TwoAnswerLayout.Confirmation(pictures: true, "ShindanConfirm").FromTop(1000).Hidden())
            .With(new TwoAnswerPick(confirms: true)
            {
                Buttons = [.. letters.Select(letter => $"btn_{letter}")],
                ChoicePanel = "ShindanSelect",
                ConfirmPanel = "ShindanConfirm",
                HidesChoices = false,
                Pulses = false,
                ConfirmDelay = 0.25f,
                PictureOf = answer => marks[answer - 1],
            }));
        var (pick, taken) = (overlay.Get<TwoAnswerPick>(), new List<int>());
        pick.Taken += taken.Add;

        // The answers stay while the pick is asked about, and a put-back pick can be followed by another.
        game.Tap("btn_C").Wait(0.3f);
        Assert.True(game.Shows("ShindanConfirm") && game.Shows("ShindanSelect"));
        Assert.Equal((3, marks[2]), (pick.Selected, game["ShindanConfirm/ImageBg/SelectedImage"].Picture));
        // Each wait of 0.3 outlasts the ConfirmDelay of 0.25, so the panel has finished changing
        // before the next tap.
        game.Tap("btn_no").Wait(0.3f).Tap("btn_D").Wait(0.3f);
        Assert.Equal(marks[3], game["ShindanConfirm/ImageBg/SelectedImage"].Picture);

        // Yes takes it at once; neither a second yes nor a no gets in before the panel goes.
        game.Tap("btn_yes").TapNow("btn_yes").TapNow("btn_no");
        // Checked without a wait, because with Pulses off the pick must not be held back as it is
        // in the test above.
        Assert.Equal([4], taken);
        game.Wait(0.3f);
        Assert.False(game.Shows("ShindanConfirm"));
        // The answers can still be tapped, but once a pick has been taken another one must add
        // nothing.
        game.Tap("btn_A").Wait(0.5f);
        Assert.Equal([4], taken);
    }

    /// <summary>Lays the two answers over a play screen whose question is open.</summary>
    private static Player Start(bool confirms, out TwoAnswerPick pick, out List<int> taken)
    {
        var game = QuizGame.Start().Tap("btn_start").PickSet(0).Tap("TutorialDialog/btn_close");
        var screen = game.Get<LayerManager>().Current!;
        var overlay = screen.AddOverlay(TwoAnswerLayout.Pick(pictures: true, confirms, line: 900));
        // The two buttons get different pictures, so a confirm panel that showed the wrong answer
        // would be noticed.
        overlay["ItemSelect/btn_A"].Picture = Illustrations.Load(Illustrations.AnswerFolder, "captains-will-1.png");
        overlay["ItemSelect/btn_B"].Picture = Illustrations.Load(Illustrations.AnswerFolder, "captains-will-3.png");
        (pick, taken) = (overlay.Get<TwoAnswerPick>(), []);
        // Subscribed before the game is handed over, so the list catches picks from the first tap
        // on.
        pick.Taken += taken.Add;
        return game;
    }
}
