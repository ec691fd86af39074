/*
 * Shows one row per test, matched by name: CreateList names each row after its stage's index, and
 * Initialize finds it by that index, which also picks the save data and the recorded result. Rows
 * are rebuilt only when their count differs from the number of stages; the percentage, clear marks
 * and readings are refreshed at each Initialize.
 */
namespace Riddlebox.Modes.Shindan;

/// <summary>Every test, with the reading last given in it, and how many of the tests have been taken.</summary>
public sealed class ShindanProfileLayer() : ModeScreenBase(ShindanMode.Instance)
{
    /// <summary>What a test that has given no reading yet shows in its place.</summary>
    public const string Unknown = "？？？";

    /// <summary>Makes a row.</summary>
    public required Func<Node> Listitem { get; init; }

    private Node Content => Node["ScrollView"].Get<ScrollView>().Content;

    public override void Create() => SetPointerClick("btn_back", () => ClickThrough(Mode.Top));

    public override void Initialize()
    {
        base.Initialize();
        if (Content.Children.Count != Game.Stages.Count)
        {
            CreateList();
        }

        var stages = Game.Stages.Count;
        // Whole-number division rounds down, so 2 of 3 shows 66; no stages at all would divide by
        // zero.
        Node["footer/numberText"].Text = stages == 0 ? "0" : $"{Game.GetAllStageClearCount() * 100 / stages}";
        foreach (var (index, stage) in Game.Stages.Index())
        {
            var row = Content[$"{index}/ListImage"];
            row["icon_clear"].IsActive = Game.GetLevelSaveData(index).status == StageStatus.Clear;
            var result = ShindanManager.Instance.ShindanResult[index];
            // The stored result is the reading's number, as ShindanResultLayer records it, not the
            // score.
            row["result_subject"].Text = result == ShindanManager.NoReading ? Unknown : ShindanReading.Of(stage, result).Title;
        }
    }

    private void CreateList()
    {
        // Leftover rows would share names with the new ones.
        Content.DestroyChildren();
        foreach (var (index, stage) in Game.Stages.Index())
        {
            var row = Content.Add(Listitem().Named($"{index}"))["ListImage"];
            // Picture names count from 1, so row 0 loads illust/profile/1.
            row.Picture = Scene.Current.Resources.Picture($"illust/profile/{index + 1}");
            row["NumberText"].Text = $"{stage.ShindanId:D2}";
            row["TitleText"].Text = stage.ShindanName;
            row["result_title"].Text = stage.ResultSubject;
        }
    }
}
