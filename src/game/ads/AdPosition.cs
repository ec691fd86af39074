namespace Riddlebox.Ads;

/// <summary>Where on the screen a network puts a view.</summary>
public enum AdPosition
{
    BottomCenter,
    Centered,
}
