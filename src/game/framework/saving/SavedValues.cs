using System.Text.Json;

namespace Riddlebox.Framework;

/// <summary>
/// Reads the members of a saved object. One that is absent or of another type reads as 0, false or none.
/// </summary>
internal static class SavedValues
{
    public static int Int(this JsonElement saved, string key) =>
        saved.Member(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
            ? number
            : 0;

    public static bool Bool(this JsonElement saved, string key) =>
        saved.Member(key) is { ValueKind: JsonValueKind.True };

    /// <summary>The text as it stands in the file, escapes and all.</summary>
    public static string? Text(this JsonElement saved, string key) =>
        saved.Member(key) is { ValueKind: JsonValueKind.String } value ? value.GetRawText()[1..^1] : null;

    public static IEnumerable<JsonElement> Items(this JsonElement saved, string key) =>
        saved.Member(key) is { ValueKind: JsonValueKind.Array } list
            ? list.EnumerateArray().Where(item => item.ValueKind == JsonValueKind.Object)
            : [];

    public static JsonElement? Member(this JsonElement saved, string key) =>
        saved.ValueKind == JsonValueKind.Object && saved.TryGetProperty(key, out var value) ? value : null;
}
