/*
 * Checks where the stage grid puts its tiles, how it splits them into pages and which tile starts
 * a stage. Both tests get the grid from Start, which opens it from the top screen, and then
 * address tiles by node path.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class StageGridTests
{
    [Fact]
    public void The_usual_grid_is_six_across_and_fills_row_by_row()
    {
        // Tiles stand 130 apart. Tile 5 is at -325 + 5 * 130 = 325, and tile 7 is second in the
        // second row, at -325 + 130 = -195 and 310 - 130 = 180.
        using var game = Start(() => new(ClassicLayouts.Tile));

        Assert.Equal(new Vector2(-325, 310), game["Page0/0"].Position);
        Assert.Equal(new Vector2(325, 310), game["Page0/5"].Position);
        Assert.Equal(new Vector2(-195, 180), game["Page0/7"].Position);
        Assert.False(game.Shows("btn_next_page") || game.Shows("btn_back_page"));
    }

    [Fact]
    public void Every_page_can_be_reached_and_only_an_open_tile_starts_its_stage()
    {
        // Four tiles fill a page, so stage 10 is on the third page and stage 4 is first on the
        // second, one step back.
        using var game = Start(
            () => new(ClassicLayouts.Tile) { NumOfLines = 2, NumOfColumns = 2, offsetX = 200, offsetY = 200 });
        game.Game.GetLevelSaveData(4).status = StageStatus.Open;

        game.Tap("btn_next_page").Tap("btn_next_page").Tap("10/Button").Wait(2);
        Assert.Equal(nameof(StageSelectPageLayer), game.Screen);
        Assert.False(game.Shows("btn_next_page"));

        Assert.True(game.Shows("10/Button/Image/lock_mark") && game["10/Button/Image"].Picture is not null);
        game.Tap("btn_back_page").Tap("4/Button").ReadQuestion();
        Assert.Equal((4, 0), game.Selection);
    }

    private static Player Start(Func<StageSelectPageLayer> grid) => Player.Start(Builds.ClassicTimed with
    {
        Screens = () =>
        [
            new TopLayer().In(MenuLayouts.Top("")),
            grid().In(ClassicLayouts.Grid()),
            new PlayLayer().In(PlayLayouts.Riddle(PlayLayouts.Dots(step: 140))),
        ],
    }).Tap("btn_list");
}
