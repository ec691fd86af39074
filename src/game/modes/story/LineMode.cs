namespace Riddlebox.Modes.Story;

/// <summary>The chat scripts: each stage is a group chat, played a row at a time.</summary>
public sealed class LineMode() : Mode("Line")
{
    public static LineMode Instance { get; } = new();
}
