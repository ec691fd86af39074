using Riddlebox.Framework;
using Riddlebox.Modes.Tools;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ToolGiveUpTests
{
    [Fact]
    public void An_answer_shown_for_a_video_is_not_praised_and_the_next_one_found_is()
    {
        using var game = ToolGame.Start().Tap("btn_start");

        // Given up: the clear screen says that the answer was shown, without fanfare or confetti.
        game.ReachTray().Tap("btn_giveup").AcceptVideo().WaitFor<ToolClearLayer>().Wait(0.2f);
        Assert.Equal(("The answer", false), (game["stamp/Text"].Text, game.Shows<ParticleSystem>()));
        Assert.DoesNotContain(Sounds.StageClear, game.Sounds);

        // The next section's answer is the player's own again.
        game.TapNow("ToolClearLayer/btn_next").WaitFor<ToolCushionLayer>().Tap("ToolCushionLayer/btn_next");
        game.DropRight().Tap("frame_answer/btn_yes").WaitFor<ToolClearLayer>().Wait(0.2f);
        Assert.Equal(("Correct!", true), (game["stamp/Text"].Text, game.Shows<ParticleSystem>()));
        Assert.Contains(Sounds.StageClear, game.Sounds);
    }
}
