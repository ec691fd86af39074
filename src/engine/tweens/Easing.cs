namespace Riddlebox.Engine;

internal static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at the share <paramref name="t"/> of the time; both run from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + ((Overshoot + 1) * MathF.Pow(t - 1, 3)) + (Overshoot * MathF.Pow(t - 1, 2)),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    // A fall and three ever smaller bounces: parabolas of one curvature, each given by its middle and half width.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfWidth * halfWidth) + ((x - middle) * (x - middle));
    }
}
