namespace Riddlebox.Framework;

/// <summary>The names of screens and dialogs that a build lacks, each with the one of its own that stands in.</summary>
public sealed class NameMap : Dictionary<string, string>
{
    public string Resolve(string name) => TryGetValue(name, out var own) ? own : name;
}
