using System.Globalization;
using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>
/// A typed view of one JSON object, from which a record reads its fields. A key matches exactly or, failing that, in
/// any letter case. A value that does not fit throws a <see cref="JsonException"/> that names the key's path.
/// </summary>
public sealed class JsonFields
{
    private readonly JsonElement _members;
    private readonly string _path;
    private readonly Dictionary<string, string> _spellings = new(StringComparer.OrdinalIgnoreCase);

    private JsonFields(JsonElement element, string path)
    {
        _members = element.ValueKind == JsonValueKind.Object ? element : throw Mismatch(path, "an object");
        _path = path;
        foreach (var property in element.EnumerateObject())
        {
            _spellings[property.Name] = property.Name;
        }
    }

    /// <summary>Maps a text that holds one object.</summary>
    public static T Parse<T>(string text, Func<JsonFields, T> map) =>
        JsonText.Read(text, root => map(new JsonFields(root, "$")));

    /// <summary>Maps a text that holds an array of objects.</summary>
    public static IReadOnlyList<T> ParseList<T>(string text, Func<JsonFields, T> map) =>
        JsonText.Read(text, root => MapList(root, "$", map));

    public int ReadInt(string key, int absent = 0) => (int)ReadWhole(key, absent, int.MinValue, int.MaxValue);

    public long ReadLong(string key, long absent = 0) => ReadWhole(key, absent, long.MinValue, long.MaxValue);

    public float ReadFloat(string key) => (float)ReadReal(key, float.MaxValue);

    public double ReadDouble(string key) => ReadReal(key, double.MaxValue);

    public bool ReadBool(string key) => Find(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False or JsonValueKind.Undefined => false,
        JsonValueKind.String when bool.TryParse(ReadText(key), out var flag) => flag,
        JsonValueKind.Number => ReadDouble(key) != 0,
        _ => throw Mismatch(PathOf(key), "true or false"),
    };

    public string? ReadText(string key)
    {
        var value = Find(key);
        return value.ValueKind switch
        {
            JsonValueKind.Undefined or JsonValueKind.Null => null,
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number when !value.GetRawText().AsSpan().ContainsAny(".eE") => value.GetRawText(),
            _ => throw Mismatch(PathOf(key), "a text"),
        };
    }

    /// <summary>The fields of a record that must be there.</summary>
    public JsonFields ReadRecord(string key) =>
        IsAbsent(key) ? throw new JsonException($"{PathOf(key)} is missing.") : new(Find(key), PathOf(key));

    /// <summary>The records of a list, which is empty when the key is absent.</summary>
    public IReadOnlyList<T> ReadList<T>(string key, Func<JsonFields, T> map) => ReadListOrNull(key, map) ?? [];

    public IReadOnlyList<T>? ReadListOrNull<T>(string key, Func<JsonFields, T> map) =>
        IsAbsent(key) ? null : MapList(Find(key), PathOf(key), map);

    private static List<T> MapList<T>(JsonElement array, string path, Func<JsonFields, T> map)
    {
        if (array.ValueKind != JsonValueKind.Array)
        {
            throw Mismatch(path, "a list");
        }

        // A null row holds nothing to play and is left out; the path still names a row by its place in the text.
        var rows = new List<T>();
        var place = 0;
        foreach (var row in array.EnumerateArray())
        {
            if (row.ValueKind != JsonValueKind.Null)
            {
                rows.Add(map(new JsonFields(row, $"{path}[{place}]")));
            }

            place++;
        }

        return rows;
    }

    private static JsonException Mismatch(string path, string expected) => new($"{path} is not {expected}.");

    private long ReadWhole(string key, long absent, long min, long max)
    {
        if (FindNumberText(key) is not { } text)
        {
            return absent;
        }

        return long.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && number >= min && number <= max
            ? number
            : throw Mismatch(PathOf(key), $"a whole number from {min} to {max}");
    }

    private double ReadReal(string key, double limit)
    {
        if (FindNumberText(key) is not { } text)
        {
            return 0;
        }

        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && Math.Abs(number) <= limit
            ? number
            : throw Mismatch(PathOf(key), "a finite number");
    }

    /// <summary>A number may be written bare or in quotes. Null when the key is absent.</summary>
    private string? FindNumberText(string key)
    {
        var value = Find(key);
        return value.ValueKind switch
        {
            JsonValueKind.Undefined => null,
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number => value.GetRawText(),
            _ => throw Mismatch(PathOf(key), "a number"),
        };
    }

    private bool IsAbsent(string key) => Find(key).ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;

    private JsonElement Find(string key)
    {
        if (!_spellings.TryGetValue(key, out var spelling))
        {
            return default;
        }

        return _members.TryGetProperty(key, out var exact) ? exact : _members.GetProperty(spelling);
    }

    private string PathOf(string key) => $"{_path}.{key}";
}
