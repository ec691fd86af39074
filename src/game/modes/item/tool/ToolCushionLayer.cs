namespace Riddlebox.Modes.Tools;

/// <summary>
/// The page after a clear that shows the item that solved the section. Within a stage it leads straight on to the
/// next section, after the last to the answer screen.
/// </summary>
public sealed class ToolCushionLayer() : ModeScreenBase(ToolMode.Instance)
{
    public override void Create()
    {
        SetPointerClick("btn_next", OnPointerClickBtnNext);
        SetPointerClick("btn_list", OnPointerClickBtnList);
    }

    public override void Initialize()
    {
        base.Initialize();
        var section = Game.Section;
        Node["itemImage"].Picture = Illustrations.Load(ItemTray.Folder, section.AnswerImage);
        Node["itemImage"].IsActive = true;
        Node["explane"].Text = section.Answer;
        Node["explane"].ScrollToTop();
        AttributionEvent.CheckTenjin(section);
    }

    private void OnPointerClickBtnNext()
    {
        Sounds.Click();
        if (Game.Section.SectionID < Game.Stage.Section.Count)
        {
            // The answer screen is skipped, but not the record of the section that it would have made.
            EtokiProgress.Record();
            Mode.PlayOn();
        }
        else
        {
            Layers.ChangeLayer(Mode.Next);
        }
    }
}
