namespace Riddlebox.Modes.Classic;

/// <summary>The classic riddles. In a build that has the comic, it comes before each stage's first question.</summary>
public sealed class ClassicMode() : Mode("")
{
    public static ClassicMode Instance { get; } = new();

    public override string RouteTo(PlayEntry entry)
    {
        var beginsStage = entry != PlayEntry.Retry && GameManager.Instance.CurrentSection == 0;
        return beginsStage && LayerManager.Instance.GetLayer(nameof(Comic)) is not null ? nameof(Comic) : Play;
    }
}
