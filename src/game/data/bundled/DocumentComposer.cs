using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Riddlebox.Data;

/// <summary>
/// Puts a document together from the files under content/documents, so that builds can share cases.
/// <para>
/// An object such as <c>{"$include": "cases/missing-slice"}</c> is replaced by that file, or, with
/// <c>"cases/missing-slice#/section/2"</c>, by one value within it. The object's other keys are laid over the result:
/// objects merge deeply, an object with numeric keys patches those elements of an array, and anything else replaces.
/// </para>
/// </summary>
/// <param name="read">Reads a file by its path within the content folder; null when there is none.</param>
public sealed class DocumentComposer(Func<string, byte[]?> read)
{
    private const string IncludeKey = "$include";

    private readonly List<string> _including = [];

    /// <summary>The whole document of that name (without ".json"); null when there is no such file.</summary>
    /// <exception cref="JsonException">A file is malformed, or an include leads nowhere or in a circle.</exception>
    public JsonNode? Compose(string name) => Expand(Load(name));

    private static JsonNode? Overlay(JsonNode? under, JsonNode? over)
    {
        if (over is not JsonObject patch || under is not (JsonObject or JsonArray))
        {
            return over?.DeepClone();
        }

        var merged = under.DeepClone();
        foreach (var (key, value) in patch)
        {
            if (merged is JsonArray array)
            {
                var index = IndexIn(array, key) ?? throw new JsonException($"There is no element {key} to patch.");
                array[index] = Overlay(array[index], value);
            }
            else
            {
                merged[key] = Overlay(merged[key], value);
            }
        }

        return merged;
    }

    private static int? IndexIn(JsonArray array, string key) =>
        int.TryParse(key, out var index) && index >= 0 && index < array.Count ? index : null;

    /// <summary>
    /// Visits every object, which makes one with a repeated key throw. The parser's own check for that loads the
    /// system's cryptography library, at a cost of 5 MB and a slower start.
    /// </summary>
    private static JsonNode? Unfold(JsonNode? node)
    {
        foreach (var child in (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
        {
            Unfold(child);
        }

        return node;
    }

    private JsonNode? Load(string name)
    {
        var path = $"documents/{name}.json";
        try
        {
            return read(path) is { } bytes ? Unfold(JsonNode.Parse(Encoding.UTF8.GetString(bytes))) : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            throw new JsonException($"{path}: {exception.Message}", exception);
        }
    }

    private JsonNode? Expand(JsonNode? node) => node switch
    {
        JsonObject members => ExpandMembers(members),
        JsonArray elements => new JsonArray([.. elements.Select(Expand)]),
        _ => node?.DeepClone(),
    };

    private JsonNode? ExpandMembers(JsonObject members)
    {
        var own = new JsonObject();
        foreach (var (key, value) in members)
        {
            if (key != IncludeKey)
            {
                own[key] = Expand(value);
            }
        }

        if (members[IncludeKey] is not { } reference)
        {
            return own;
        }

        var included = Include(reference.ToString());
        return own.Count == 0 ? included : Overlay(included, own);
    }

    private JsonNode? Include(string reference)
    {
        if (_including.Contains(reference))
        {
            throw new JsonException($"Circular include: {string.Join(" > ", _including)} > {reference}.");
        }

        _including.Add(reference);
        try
        {
            return Expand(Find(reference) ?? throw new JsonException($"There is no \"{reference}\" to include."));
        }
        finally
        {
            _including.Remove(reference);
        }
    }

    private JsonNode? Find(string reference)
    {
        var (name, pointer) = reference.Split('#', 2) is [var file, var rest] ? (file, rest) : (reference, "");
        var node = Load(name);
        foreach (var step in pointer.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only includes on the way are expanded, which lets a file include another of its own values.
            node = (node is JsonObject members && members.ContainsKey(IncludeKey) ? Expand(node) : node) switch
            {
                JsonObject parent => parent[step],
                JsonArray parent when IndexIn(parent, step) is { } index => parent[index],
                _ => null,
            };
        }

        return node;
    }
}
