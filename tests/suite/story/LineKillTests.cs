using Riddlebox.Modes.Story;
using static Riddlebox.Tests.LineGame;

namespace Riddlebox.Tests;

/// <summary>What a chat keeps when its game is killed, and where it goes on from.</summary>
public sealed class LineKillTests
{
    [Fact]
    public void An_opened_hint_is_still_open_after_the_game_is_killed()
    {
        const string Hinted = """ "talk": "Look closely.", "eventId": 0, "hint": "Look up." """;
        using var game = Open(Hinted, Talking("After"));
        game.Wait(1).Tap("btn_hint").Tap("cover/hint").Wait(1);

        game.Crash().WaitUntil(() => game.Game.LoadDone);
        Assert.True(game.Game.GetLevelSaveData(0).IsHintOpen(0));
    }

    /// <summary>
    /// The row reached is stored at once, but the chat itself is not: the start plays its case again from the top,
    /// and a replay does not take back how far the player had come.
    /// </summary>
    [Fact]
    public void A_killed_game_keeps_the_row_reached_and_its_start_plays_that_case_again_from_its_first_row()
    {
        const string PageBreak = """ "talk": "Next page", "event": "ページ送り" """;
        using var game = Open(Talking("First"), PageBreak, Talking("Second"), PageBreak, Talking("Last"), PageBreak);
        game.ReadOnTo(nameof(LineNextLayer)).Tap("btn_next").WaitFor<LinePlayLayer>().ReadOnTo(nameof(LineNextLayer));
        game.Tap("btn_next").WaitFor<LinePlayLayer>().Wait(1).Tap("btn_progress").Wait(1);

        game.Crash().WaitUntil(() => game.Game.LoadDone);
        Assert.Equal((0, 3), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
        game.Tap("btn_start").WaitFor<LinePlayLayer>().PastCards();
        Assert.Equal(0, game.Game.CurrentSection);
        Assert.Equal(["First"], game.Talk());

        game.ReadOnTo(nameof(LineNextLayer)).Crash().WaitUntil(() => game.Game.LoadDone);
        Assert.Equal((0, 3), (game.Game.LastCompletedStage, game.Preferences.GetInt("LAST_PLAYED_SECTION")));
    }
}
