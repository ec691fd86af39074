namespace Riddlebox.Portraits;

/// <summary>
/// Fixed mixing steps in place of a random generator, so that the pictures and documents come out the same on every
/// machine and every run.
/// </summary>
internal static class Stable
{
    /// <summary>A number from 0 to <paramref name="count"/> - 1 that depends only on the three values.</summary>
    public static int Pick(int count, int a, int b, int salt) => (int)(Seed(a, b, salt) % (ulong)count);

    public static ulong Seed(int a, int b, int salt) => Mix(((ulong)a << 32) ^ ((ulong)b << 8) ^ (ulong)salt);

    public static ulong Mix(ulong value)
    {
        value += 0x9e3779b97f4a7c15;
        value = (value ^ (value >> 30)) * 0xbf58476d1ce4e5b9;
        value = (value ^ (value >> 27)) * 0x94d049bb133111eb;
        return value ^ (value >> 31);
    }

    public static List<T> Shuffled<T>(IReadOnlyList<T> items, ulong seed)
    {
        var list = items.ToList();
        for (var i = list.Count - 1; i > 0; i--)
        {
            seed = Mix(seed);
            var j = (int)(seed % (ulong)(i + 1));
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }
}
