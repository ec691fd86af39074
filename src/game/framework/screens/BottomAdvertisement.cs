namespace Riddlebox.Framework;

/// <summary>The ad that a screen wants along its bottom edge.</summary>
public enum BottomAdvertisement
{
    /// <summary>Whatever the previous screen had stays.</summary>
    NONE,
    RECTANGLE,
    BANNER,
}
