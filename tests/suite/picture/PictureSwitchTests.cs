/*
 * Plays the picture riddles with optional switches set by hand: overlays on the picture, a shake
 * on a tap, and a restart choice in the list. The tests build a game from the rig with the switch
 * on, act through taps and waits, and check that normal play still goes on afterwards.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>Switches that no bundled build turns on.</summary>
public sealed class PictureSwitchTests
{
    [Fact]
    public void A_sections_overlays_lie_in_order_over_the_picture_until_each_is_tapped_away()
    {
        SplitOverlay[] splits = [new(11, "ui/rank-0"), new(12, "ui/rank-1"), new(11, "ui/rank-2")];
        using var game = PictureRig.Playing(() => new() { ShowsQuestion = false, Splits = splits }).Launch();

        game.Tap("btn_start").WaitFor<EtokiPlayLayer>();
        // Of the three overlays just the two numbered 11 turn up. The later one in the array lies
        // on top, so rank-2 goes first and rank-0 second, and the picture takes no tap until both
        // are gone.
        Assert.Equal(("ui/rank-2", false), (Topmost(), game.CanTap("StageImage")));
        game.Tap("Split");
        Assert.Equal("ui/rank-0", Topmost());

        game.Tap("Split").TapAnswer().WaitFor<EtokiClearLayer>();

        string? Topmost() => game["Split/picture"].Get<Image>().Picture?.Name;
    }

    [Fact]
    public void A_tap_shakes_the_picture_and_leaves_it_where_it_was()
    {
        using var game = PictureRig.Playing(() => new() { ShowsQuestion = false, Options = new() { IsShake = true } })
            .Launch().Begin().TapAnswer();

        // Measures the distance from the resting place, so the direction of the shake doesn't
        // matter. The waits add up: displaced after 0.1 seconds, back after 0.6.
        Assert.True(game.Wait(0.1f)["StageImage"].Position.Length() > 1);
        Assert.True(game.Wait(0.5f)["StageImage"].Position.Length() < 0.01f);
        game.WaitFor<EtokiClearLayer>();
    }

    [Fact]
    public void The_list_stays_usable_when_its_restart_choice_is_closed()
    {
        var parts = PictureRig.Brisk with
        {
            List = () => new EtokiStageSelectLayer { UseRestartDialog = true }.In(EtokiLayouts.List()),
            MoreDialogs = () => [GeneralDialogs.Restart()],
        };
        using var game = parts.Launch(new Setup().ResumingAt(0, 1));
        game.Game.SetTutorialPlayed();

        game.Tap("btn_list").Tap("0/Button").Tap("RestartDialog/btn_close");
        // The second tap on the row shows that the closed dialog left nothing blocking the list.
        // Continuing keeps section 1 of the resume point.
        game.Tap("0/Button").Tap("btn_continue").WaitFor<EtokiPlayLayer>();

        Assert.Equal((0, 1), game.Selected);
    }
}
