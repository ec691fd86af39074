using System.Collections;

namespace Riddlebox.Framework;

public static class Utilities
{
    /// <summary>
    /// Writes maps, lists, texts, bools and numbers as JSON on one line. Nothing in a text is escaped.
    /// </summary>
    /// <param name="addQuoteEscapes">Escapes every quote, for JSON that goes inside a JSON text.</param>
    public static string ConvertToJsonString(object data, bool addQuoteEscapes = false)
    {
        var quote = addQuoteEscapes ? "\\\"" : "\"";
        return Convert(data);

        string Convert(object value) => value switch
        {
            SaveMap map => $"{{{string.Join(',', map.Select(Member))}}}",
            string text => quote + text + quote,
            IEnumerable list => $"[{string.Join(',', list.Cast<object>().Select(Convert))}]",
            bool flag => flag ? "true" : "false",
            _ => $"{value}",
        };

        string Member(KeyValuePair<string, object> member) => $"{Convert(member.Key)}:{Convert(member.Value)}";
    }
}
