using System.Text.Json.Nodes;

namespace Riddlebox.Testing;

/// <summary>Damages JSON in the ways that a careless editor or a hostile server might.</summary>
public sealed class JsonVandal(Random random)
{
    private static readonly long[] Numbers = [0, 1, 2, -1, -2, 5, 99, int.MaxValue, int.MinValue, long.MaxValue];

    private static readonly string[] OtherTypes = ["null", "true", "1.5", "1e400", "\"text\"", "[]", "{}", "[[]]"];

    /// <summary>Lists that a document may hold in place of the usual ones.</summary>
    private static readonly string[] ListKeys = ["stage", "type", "data_android"];

    private static readonly string[] Texts =
    [
        "", " ", "\0", "1", "-1", "{0}{9}{", "<color=#f><size=9999999><b>\n</i>", "👩‍🔬e\u0301\u202e", ".png",
        "../../../etc/passwd", "/etc/passwd", @"C:\Windows\win.ini", "../../ui/title", "file:///etc/passwd",
        "javascript:alert(1)", "https://", "--help; rm -rf ~", new('W', 3000),

        // Japanese: a short line, full-width digits that look like a number, and a long line with no spaces to break at.
        "犯人はだれ？", "１２", new('謎', 1500),
    ];

    /// <summary>Picks a key, and spoils it in one way everywhere, so that play is sure to come upon it.</summary>
    /// <returns>What was done.</returns>
    public string Spoil(JsonNode root)
    {
        var keys = ObjectsIn(root).SelectMany(record => record.Select(member => member.Key)).Distinct().ToList();
        if (keys.Count == 0)
        {
            return "nothing";
        }

        var key = AnyOf(keys);
        var holders = ObjectsIn(root).Where(record => record.ContainsKey(key)).ToList();
        var (deed, spoil) = ChooseFor(key, [.. holders.Select(record => record[key])]);
        holders.ForEach(spoil);
        return $"{key} {deed}";
    }

    private static IEnumerable<JsonObject> ObjectsIn(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(member => ObjectsIn(member.Value)).Prepend(record),
        JsonArray list => list.SelectMany(ObjectsIn),
        _ => [],
    };

    private (string Deed, Action<JsonObject> Spoil) ChooseFor(string key, List<JsonNode?> values)
    {
        var sample = AnyOf(values);
        return (random.Next(8), sample) switch
        {
            (0, _) => ("dropped", record => record.Remove(key)),
            (1, _) => Replace(JsonNode.Parse(AnyOf(OtherTypes))),
            (2, JsonValue) => Replace(sample),
            (2, JsonArray) => Rename(AnyOf(ListKeys)),
            ( < 5, JsonArray) => Keep(0),
            (_, JsonArray) => Keep(random.Next(1, 3)),
            (_, JsonValue value) when value.TryGetValue(out string? _) => Replace(AnyOf(Texts)),
            _ => Replace(AnyOf(Numbers)),
        };

        (string, Action<JsonObject>) Replace(JsonNode? value) => (
            $"= {string.Concat((value?.ToJsonString() ?? "null").Take(40))}",
            record => record[key] = value?.DeepClone());

        (string, Action<JsonObject>) Rename(string name) =>
            ($"renamed {name}", record => (record[name], record[key]) = (record[key]?.DeepClone(), null));

        (string, Action<JsonObject>) Keep(int count) => (
            $"cut to {count}",
            record => (record[key] as JsonArray)?.RemoveAll(row => row?.GetElementIndex() >= count));
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
