/*
 * Opens a hint, kills the game and, once the restart has loaded, reads the first case's save data
 * to see that flag 0 is still open.
 */
using static Riddlebox.Tests.LineGame;

namespace Riddlebox.Tests;

public sealed class LineHintKeepingTests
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
}
