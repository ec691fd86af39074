namespace Riddlebox.Modes.Tools;

/// <summary>The screen after the wrong item: a class point less on an open stage.</summary>
public sealed class ToolMissLayer() : MissScreenBase(ToolMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
    }
}
