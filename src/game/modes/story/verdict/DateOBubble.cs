namespace Riddlebox.Modes.Story;

/// <summary>The partner's speech bubble, which swells and settles again while its screen is shown.</summary>
public static class DateOBubble
{
    public static void Pulse(Node bubble, float scale, float half)
    {
        bubble.KillTweens();
        bubble.Scale = new(1);
        bubble.ScaleTo(scale, half).Looped(Tween.Forever, LoopType.Yoyo);
    }
}
