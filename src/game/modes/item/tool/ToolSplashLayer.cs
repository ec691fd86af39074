namespace Riddlebox.Modes.Tools;

/// <summary>
/// The first screen. It does not wait for the cases: the first launch goes on to the prologue, every later one to
/// the title screen.
/// </summary>
public sealed class ToolSplashLayer : LayerBase
{
    public override void Initialize()
    {
        base.Initialize();
        if (ToolManager.GetOpenedPrologue())
        {
            ToolPrologueLayer.GoToTopLayer();
        }
        else
        {
            // Stored first, so that a launch closed during the prologue does not show it again.
            ToolManager.SetOpenedPrologue();
            Layers.ChangeLayer(nameof(ToolPrologueLayer));
        }
    }
}
