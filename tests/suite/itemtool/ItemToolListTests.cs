using Riddlebox.Framework;
using Riddlebox.Modes.ItemTool;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ItemToolListTests
{
    [Fact]
    public void Rows_show_their_cases_state_and_an_open_case_is_played_from_its_first_question()
    {
        using var game = new ItemToolRig().Start();
        game.Game.GetLevelSaveData(0).status = StageStatus.Clear;
        game.Game.GetLevelSaveData(1).status = StageStatus.Clear;
        game.Game.GetLevelSaveData(2).status = StageStatus.Open;
        game.Game.SetItemToolCompleteData(game.Game.Stages[1].StageId);
        game.Get<LayerManager>().SetLayer(nameof(ItemToolStageSelectLayer));

        // A cleared case wears a tick, or a star once each of its questions was missed; an open one wears nothing.
        Assert.Equal("2 of 5 cases solved", game["counter/clear_text"].Text);
        Assert.True(game.Shows("0/Button/clear/clear_icon") && !game.Shows("0/Button/clear/complete_icon"));
        Assert.True(game.Shows("1/Button/clear/complete_icon") && !game.Shows("1/Button/clear/clear_icon"));
        Assert.False(game.Shows("2/Button/clear") || game.Shows("2/Button/lock") || game.Shows("2/Button/open_icon"));
        Assert.True(game.Shows("3/Button/lock"));
        Assert.Equal(StageStatus.Lock, game.Game.GetLevelSaveData(4).status);

        // A locked case stays shut; an open one starts at its first question, even when it was left part-way.
        game.Tap("3/Button").Wait(1);
        Assert.True(game.Shows<ItemToolStageSelectLayer>());
        // The picked case's picture grows for 0.7 s, and play is then shown at once, without a fade.
        game.Game.SetPlayStageIdAndSectionId(2, 0);
        game.TapNow("2/Button").Wait(0.75f);
        Assert.True(game.Shows<ItemToolPlayLayer>() && !game.Get<LayerManager>().IsChanging);
        Assert.Equal((2, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        game.Tap("btn_back").WaitFor<ItemToolStageSelectLayer>().Tap("btn_back").WaitFor<Modes.Quiz.NitakuTopLayer>();
    }
}
