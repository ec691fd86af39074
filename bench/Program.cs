using Riddlebox.Bench;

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

if (!args.All(benchmarks.ContainsKey))
{
    Console.Error.WriteLine($"Name any of {string.Join(", ", benchmarks.Keys)}, or nothing to run them all.");
    return 2;
}

using var display = new VirtualDisplay();
var areAllMet = true;
foreach (var figure in benchmarks.Where(each => args is [] || args.Contains(each.Key)).SelectMany(Measure))
{
    Console.WriteLine(figure);
    areAllMet &= figure.IsMet;
}

return areAllMet ? 0 : 1;

IEnumerable<Figure> Measure(KeyValuePair<string, Func<VirtualDisplay, IEnumerable<Figure>>> benchmark) =>
    benchmark.Value(display);
