namespace Riddlebox.Ads;

/// <summary>What the ADG plugin is told about its view before it starts.</summary>
public sealed record AdgViewSettings(string IosLocationId, string AndroidLocationId, AdPosition Position)
{
    public string AdType { get; init; } = "RECT";

    public float Scale { get; init; } = 1;

    /// <summary>In the plugin's own order.</summary>
    public IReadOnlyList<int> Margins { get; init; } = [0, 10, 0, -25];

    public bool IsHiddenAtStart { get; init; } = true;

    public bool IsTestMode { get; init; }

    public bool IsIosEasyPosition { get; init; }
}
