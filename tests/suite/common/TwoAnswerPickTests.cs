using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class TwoAnswerPickTests
{
    [Fact]
    public void Without_the_confirm_step_the_first_pick_is_taken_at_once()
    {
        using var game = Start(confirms: false, out var pick, out var taken);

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
        Assert.Equal((2, false), (pick.Selected, game.Shows("ItemSelect")));
        Assert.Equal(pick.Node["ItemSelect/btn_B"].Picture, game["SelectedImage"].Picture);

        game.Tap("btn_no").WaitUntil(() => game.Shows("ItemSelect"), "the answers");
        Assert.Equal((TwoAnswerPick.None, false), (pick.Selected, game.Shows("ItemConfirm")));

        // Yes pulses, and only then is the pick taken; a second yes is lost.
        game.Tap("btn_A").Tap("btn_yes").TapNow("btn_yes").Wait(0.5f);
        Assert.Empty(taken);
        game.Wait(1);
        Assert.Equal([1], taken);
        Assert.Equal(TwoAnswerPick.None, pick.Selected);

        pick.Reset();
        Assert.True(game.Shows("ItemSelect") && !game.Shows("ItemConfirm"));
    }

    /// <summary>Lays the two answers over a play screen whose question is open.</summary>
    private static Player Start(bool confirms, out TwoAnswerPick pick, out List<int> taken)
    {
        var game = QuizGame.Start().Tap("btn_start").PickSet(0).Tap("TutorialDialog/btn_close");
        var screen = game.Get<LayerManager>().Current!;
        var overlay = screen.AddOverlay(TwoAnswerLayout.Pick(pictures: true, confirms, line: 900));
        overlay["ItemSelect/btn_A"].Picture = Illustrations.Load(Illustrations.AnswerFolder, "captains-will-1.png");
        overlay["ItemSelect/btn_B"].Picture = Illustrations.Load(Illustrations.AnswerFolder, "captains-will-3.png");
        (pick, taken) = (overlay.Get<TwoAnswerPick>(), []);
        pick.Taken += taken.Add;
        return game;
    }
}
