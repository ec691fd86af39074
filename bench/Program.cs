/*
 * Runs the benchmarks named in the arguments, or all of them, on one shared virtual display, and
 * exits with 0 if every goal is met, 1 if one is missed, 2 on an unknown name.
 */
using Riddlebox.Bench;

// ChildProcess.BareWindow starts this same program with that sole argument, so this comes before
// the name check, which would reject it.
if (args is [BareWindow.Argument])
{
    BareWindow.Show();
    return 0;
}

OrderedDictionary<string, Func<VirtualDisplay, IEnumerable<Figure>>> benchmarks = new()
{
    ["start"] = StartBenchmark.Run,
    ["idle"] = IdleBenchmark.Run,
    ["frames"] = FrameBenchmark.Run,
    ["list"] = ListBenchmark.Run,
    ["memory"] = MemoryBenchmark.Run,
};

// Build names among the rows narrow the rows that play several games to those games.
var rows = args.Where(benchmarks.ContainsKey).ToList();
var games = args.Except(rows).ToList();
if (!games.All(Chosen.IsBuildName))
{
    Console.Error.WriteLine(
        $"Name any of {string.Join(", ", benchmarks.Keys)}, or nothing to run them all; and games to play only those.");
    return 2;
}

Chosen.Narrow(games);

using var display = new VirtualDisplay();
var areAllMet = true;
// Benchmarks run lazily as the loop asks for figures, in the table's order whatever the arguments'
// order.
foreach (var figure in benchmarks.Where(each => rows is [] || rows.Contains(each.Key)).SelectMany(Measure))
{
    Console.WriteLine(figure);
    areAllMet &= figure.IsMet;
}

return areAllMet ? 0 : 1;

IEnumerable<Figure> Measure(KeyValuePair<string, Func<VirtualDisplay, IEnumerable<Figure>>> benchmark) =>
    benchmark.Value(display);
