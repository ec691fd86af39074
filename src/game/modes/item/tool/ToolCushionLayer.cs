namespace Riddlebox.Modes.Tools;

/// <summary>
/// The page after a clear that shows the item that solved the section. Within a stage it leads straight on to the
/// next section, after the last to the answer screen.
/// </summary>
public sealed class ToolCushionLayer() : CushionScreenBase(ToolMode.Instance)
{
    /// <summary>A layout's yes and no lead to the diagnosis' summary question.</summary>
    protected override string QuestionScreen => "ShindanSummaryPlayLayer";

    public override void Initialize()
    {
        base.Initialize();
        var section = Game.Section;
        Node["itemImage"].Picture = Illustrations.Load(ItemTray.Folder, section.AnswerImage);
        Node["itemImage"].IsActive = true;
        Node["explane"].Text = section.Answer;
        Node["explane"].ScrollToTop();
    }

    /// <summary>The list counts the sections by the answer screen's flags, which next must not skip.</summary>
    protected override void NoteSolved() => Game.SetClearedStage(Game.SelectStageNumber, Game.CurrentSection);
}
