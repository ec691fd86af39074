namespace Riddlebox.Modes.Tools;

/// <summary>The screen that closes a case with its solution.</summary>
public sealed class ToolResultLayer() : ExplainingScreenBase(ToolMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ShareText = Game.ShareText;
        ClassRank.Announce();
    }

    protected override void SetAnswerData() => Explain(CaseSolution.Picture, CaseSolution.Text);
}
