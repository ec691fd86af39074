using System.Collections.Concurrent;

namespace Riddlebox.Tests;

/// <summary>
/// Runs a seeded check on a build: once, or as often as the environment variable RIDDLEBOX_ROUNDS says.
/// </summary>
internal static class Rounds
{
    public static TheoryData<string> BuildNames => [.. Builds.All.Select(build => build.Name)];

    public static int Count => int.Parse(Environment.GetEnvironmentVariable("RIDDLEBOX_ROUNDS") ?? "1");

    public static Build BuildNamed(string name) => Builds.All.Single(build => build.Name == name);

    /// <summary>Chance of a build's own, so that builds which are much alike do not all meet the same.</summary>
    public static Random ChanceFor(Build build, int seed) => new((seed * 10_000) + build.Name.Sum(letter => letter));

    /// <summary>Plays every round, and reports all that failed with their seeds.</summary>
    public static List<T> Run<T>(Func<int, T> round)
    {
        var (results, failures) = (new ConcurrentBag<T>(), new ConcurrentBag<string>());
        Parallel.For(1, Count + 1, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            try
            {
                results.Add(round(seed));
            }
            catch (Exception exception)
            {
                failures.Add($"Seed {seed}: {exception}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join(Environment.NewLine, failures));
        return [.. results];
    }
}
