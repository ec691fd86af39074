namespace Riddlebox.Ads;

/// <summary>The views of the <see cref="RectangleManager"/>.</summary>
public enum RectanglePosition
{
    AfterResult,
    BeforeResult,
    QandA,

    /// <summary>The number of views.</summary>
    Count,
}
