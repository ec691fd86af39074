namespace Riddlebox.Modes.Story;

/// <summary>The profile of the partner being played, opened from play.</summary>
public sealed class DateProfileDialog : DialogBase
{
    /// <summary>The portrait's name, which differs between the modes.</summary>
    public string PortraitPrefix { get; init; } = "chara_";

    /// <summary>The partner of the four-choice mode, or else of the two-choice one.</summary>
    public Func<StageData?> Partner { get; init; } = () => DateManager.Instance.SelectedStageData;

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
        if (Partner() is { } stage)
        {
            DateProfile.Fill(Node.Subtree().First(node => node.Name == "profile"), stage, PortraitPrefix);
        }
    }
}
