namespace Riddlebox.Bench;

/// <summary>
/// The games that the rows which play several games are narrowed to. Naming none keeps them all, so that a single
/// figure can be measured again without waiting for the others.
/// </summary>
internal static class Chosen
{
    private static HashSet<string> _names = [];

    public static bool IsBuildName(string name) => Builds.All.Any(build => build.Name == name);

    public static void Narrow(IEnumerable<string> names) => _names = [.. names];

    public static bool Includes(string build) => _names.Count == 0 || _names.Contains(build);
}
