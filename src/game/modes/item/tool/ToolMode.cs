namespace Riddlebox.Modes.Tools;

/// <summary>Cases solved by dragging the right thing onto the scene.</summary>
public sealed class ToolMode : EpisodeMode
{
    private ToolMode()
        : base("Tool")
    {
    }

    public static ToolMode Instance { get; } = new();
}
