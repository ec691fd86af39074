namespace Riddlebox.Videos;

internal static class Motion
{
    /// <summary>The value at a time, easing from each key to the next. Outside the keys it rests.</summary>
    public static float At(float time, params (float Time, float Value)[] keys)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var share = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, share * share * (3 - (2 * share)));
    }
}
