namespace Riddlebox.Framework;

/// <summary>The progress made in one stage.</summary>
public sealed class LevelSaveData
{
    public const string NoHints = "0,0,0,0,0,0,0,0,0,0";

    public int stageId { get; set; }

    public StageStatus status { get; set; } = StageStatus.None;

    /// <summary>The highest number of sections cleared.</summary>
    public int clearLevel { get; set; }

    /// <summary>One flag per section, "1" for an opened hint, joined by commas.</summary>
    public string hints { get; set; } = NoHints;

    public bool IsHintOpen(int section) => hints.Split(',').ElementAtOrDefault(section) == "1";

    /// <summary>Sets a section's flag, adding flags where the stage has more sections than there are.</summary>
    public void OpenHint(int section)
    {
        var count = Math.Max(hints.Split(',').Length, section + 1);
        hints = string.Join(',', Enumerable.Range(0, count).Select(i => i == section || IsHintOpen(i) ? '1' : '0'));
    }
}
