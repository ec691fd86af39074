namespace Riddlebox.Modes.Tools;

/// <summary>The screen that closes a case with its solution.</summary>
public sealed class ToolResultLayer() : ExplainingScreenBase(ToolMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ShareText = EditorSettingData.Current.ShareText(CaseSolution.Stage?.StageName, Game.CurrentSection + 1);
        ClassRank.Announce();
    }

    /// <summary>The answer screen has already selected the next stage, so the finished one is the stage before it.</summary>
    protected override int TitleNumber => Game.SelectStageNumber;

    protected override void SetAnswerData() => Explain(CaseSolution.Picture, CaseSolution.Text);
}
