namespace Riddlebox.Modes.Story;

/// <summary>The profile of the partner being played, opened from play.</summary>
public class DateProfileDialog : DialogBase
{
    /// <summary>The partner of the four-choice mode.</summary>
    protected virtual StageData? Partner => DateManager.Instance.SelectedStageData;

    public override void Create()
    {
        base.Create();
        SetPointerClick("btn_close", () =>
        {
            Sounds.Click();
            Close();
            Game.CheckNetwork();
        });
    }

    public override void Initialize()
    {
        base.Initialize();
        if (Partner is { } stage)
        {
            Fill(Node.Subtree().First(node => node.Name == "profile"), stage);
        }
    }

    protected virtual void Fill(Node box, StageData stage) => DateProfile.Fill(box, stage);
}
