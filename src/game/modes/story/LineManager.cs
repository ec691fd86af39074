namespace Riddlebox.Modes.Story;

/// <summary>The chat scripts: each stage is a group chat, played a row at a time. The mode has no switches.</summary>
public sealed class LineManager : SceneSingleton<LineManager>
{
    public static Mode Mode { get; } = new("Line");
}
