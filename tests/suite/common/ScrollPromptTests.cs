/*
 * Checks when a scroll prompt appears, blinks and goes, using a scroll view laid over a real play
 * screen. Start builds the overlay, gives the view its content, lets the game run briefly and only
 * then hands the view to Show. The tests then move the view's offset or leave the screen, let game
 * time pass and read the prompt's state.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;
using static Riddlebox.Ui.Widgets;

namespace Riddlebox.Tests;

public sealed class ScrollPromptTests
{
    [Theory]
    [InlineData(500, false)]
    [InlineData(1200, true)]
    public void The_prompt_shows_only_for_a_picture_taller_than_its_view(float pictureHeight, bool shown)
    {
        // The view is 800 high, so a picture of 500 fits, while one of 1200 leaves 400 out of
        // sight.
        using var game = Start(pictureHeight, out var view, out var prompt);

        game.Wait(0.5f);
        Assert.Equal(shown, prompt.IsShown);
        if (shown)
        {
            // Both ends of the range are left out, so a prompt that stands still at full strength
            // or at nothing would fail.
            Assert.InRange(prompt.Node.Alpha, 0.05f, 0.95f);
        }
    }

    [Fact]
    public void The_prompt_blinks_until_the_player_has_scrolled_and_then_goes_at_a_faint_moment()
    {
        using var game = Start(1200, out var view, out var prompt);

        // A little scroll is not enough.
        view.Offset = 10;
        game.Wait(3);
        Assert.True(prompt.IsShown);

        // The offset of 10 above was too little and 30 must be enough, so the limit lies between
        // them. The prompt may go later than the scroll itself, hence the wait.
        view.Offset = 30;
        game.Wait(2.1f);
        Assert.False(prompt.IsShown);
    }

    [Fact]
    public void Leaving_the_screen_takes_the_prompt_away()
    {
        using var game = Start(1200, out var view, out var prompt);

        game.Tap("btn_back").WaitFor<QuizStageSelectLayer>();
        Assert.False(prompt.Node.IsActive);
    }

    /// <summary>Lays a scrolling picture over a play screen, with the prompt beside it.</summary>
    private static Player Start(float pictureHeight, out ScrollView view, out ScrollPrompt prompt)
    {
        var game = QuizGame.Start().Tap("btn_start").PickSet(0).Tap("TutorialDialog/btn_close");
        var overlay = game.Get<LayerManager>().Current!.AddOverlay(Group(
            "Scene",
            ScrollList("picture", new Column(0)).Sized(Theme.ContentWidth, 800).FromTop(620),
            Symbol("prompt", Icons.Down, Theme.Paper, 60).FromTop(960).With(new ScrollPrompt()).Hidden()));
        overlay["picture/Viewport/Content"].Holding(Plate("picture", Theme.Sand).Sized(Theme.ContentWidth, pictureHeight));
        (view, prompt) = (overlay["picture"].Get<ScrollView>(), overlay["prompt"].Get<ScrollPrompt>());
        game.Wait(0.1f);
        prompt.Show(view);
        return game;
    }
}
