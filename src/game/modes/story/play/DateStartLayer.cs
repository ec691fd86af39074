/*
 * Fills the card from DateManager's run at each Initialize, which needs a chosen stage by then,
 * and on a tap prepares the play mode, then switches to it in the callback given to AfterLeadIn.
 */
namespace Riddlebox.Modes.Story;

/// <summary>The card before each question of the four-choice mode: the partner, the part, the question's number.</summary>
public class DateStartLayer() : ModeScreenBase(DateMode.Instance)
{
    private static DateManager Run => DateManager.Instance;

    public override void Create() => SetPointerClick("btn_next", OnPointerClickBtnNext);

    public override void Initialize()
    {
        base.Initialize();
        SetStartData();
    }

    private void SetStartData()
    {
        var part = Run.CurrentPlayMode == DateManager.DateType.Date ? "デート編" : "チャット編";
        // CurrentSection counts from 0, so the first question shows as 1/10.
        Node["card/title"].Text = $"{Run.SelectedStageData!.Name}\n{part}\n{Run.CurrentSection + 1}/10";
        // The caption is optional: a card without that node skips this step.
        Node.Find("caption")?.Text = Captions.For(part);
        Node["frame/portrait"].Picture = DatePictures.Portrait(Run.SelectedStageData);
    }

    private void OnPointerClickBtnNext()
    {
        Log.Info("LevelCompleted");
        Sounds.Click();
        Layers.PreInitialize(Mode.Play);
        Layers.AfterLeadIn(() =>
        {
            Game.IsRetry = false;
            Layers.SetLayer(Mode.Play);
        });
    }
}
