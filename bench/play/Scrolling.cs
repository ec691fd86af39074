namespace Riddlebox.Bench;

internal static class Scrolling
{
    private const int Notches = 240;
    private const float NotchSeconds = 0.05f;

    /// <summary>Turns the wheel briskly over a scroll view, and the other way before it reaches an end.</summary>
    public static void Scroll(this Player game, Node view)
    {
        var list = view.Get<ScrollView>();
        var direction = -1;
        for (var notch = 0; notch < Notches; notch++)
        {
            direction = list.VerticalPosition switch { < 0.3f => 1, > 0.7f => -1, _ => direction };
            game.Wheel(view.Centre, direction).Wait(NotchSeconds);
        }
    }
}
