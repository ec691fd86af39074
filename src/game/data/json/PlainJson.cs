using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>Reads JSON into dictionaries, lists, texts, 64-bit integers, doubles, booleans and nulls.</summary>
public static class PlainJson
{
    /// <summary>The members of the object that the text holds; null when it holds anything else.</summary>
    public static Dictionary<string, object?>? DecodeObject(string text)
    {
        try
        {
            return JsonText.Read(text, Decode) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? Decode(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => DecodeMembers(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Decode).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> DecodeMembers(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (var property in element.EnumerateObject())
        {
            members[property.Name] = Decode(property.Value);
        }

        return members;
    }
}
