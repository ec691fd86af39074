/*
 * Builds a small game around the item game's list and play screen for tests that need other
 * options or an edited document. Start turns the record's properties into a build, waits for the
 * document and opens the list, so a test goes on from there with a tap on a case. The name map
 * sends the tool screens' names to the screens used here.
 */
using System.Text.Json.Nodes;
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.ItemTool;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>
/// The item game's list and play screen on the item game's document, with the switches that a test sets. Any clear
/// and miss screen serves for a verdict.
/// </summary>
internal sealed record ItemToolRig
{
    public TitleOptions Titles { get; init; } = new() { IsEffect = true };

    /// <summary>
    /// When null, the play layer keeps its own default options.
    /// </summary>
    public RiddleOptions? Options { get; init; }

    /// <summary>
    /// A fragment of JSON with the saved values to start from, such as a review count.
    /// </summary>
    public string? Status { get; init; }

    /// <summary>
    /// Changes the document's JSON for one test, for example to remove a key from a question.
    /// </summary>
    public Action<JsonNode>? EditDocument { get; init; }

    /// <summary>Starts with the document in, and opens the list.</summary>
    public Player Start()
    {
        var build = new Build("item-tool", "The item game's own screens")
        {
            Screens = () =>
            [
                new NitakuTopLayer().In(MenuLayouts.Top("")),
                new ItemToolStageSelectLayer().In(ItemToolLayouts.List()),
                Options is { } options
                    ? new ItemToolPlayLayer { Titles = Titles, Options = options }.In(ItemToolLayouts.Play())
                    : new ItemToolPlayLayer { Titles = Titles }.In(ItemToolLayouts.Play()),
                new NitakuClearLayer().In(VerdictLayouts.Clear()),
                new NitakuMissLayer().In(VerdictLayouts.Miss()),
            ],
            Dialogs = () =>
                [GeneralDialogs.Question(), new HintDialog().In(HintLayouts.Hint()), ReviewDialog.Layout()],
            Names = new NameMap
            {
                ["TopLayer"] = nameof(NitakuTopLayer),
                ["ToolStageSelectLayer"] = nameof(ItemToolStageSelectLayer),
                ["ToolClearLayer"] = nameof(NitakuClearLayer),
                ["ToolMissLayer"] = nameof(NitakuMissLayer),
            },
        };
        var game = Player.Start(build, new Setup { Status = Status, EditDocument = EditDocument });
        // The list is opened only after the document is loaded, since its rows come from the cases
        // in it.
        game.WaitUntil(() => game.Game.LoadDone, "the document");
        // Setting the layer directly skips the top screen, which is there for the list's back
        // button to return to.
        game.Get<LayerManager>().SetLayer(nameof(ItemToolStageSelectLayer));
        return game.WaitFor<ItemToolStageSelectLayer>();
    }
}
