using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>Opens JSON texts from the outside world, so that all bad input fails in one way.</summary>
internal static class JsonText
{
    private const char ByteOrderMark = '\uFEFF';

    /// <exception cref="JsonException">The text is not valid JSON, or <paramref name="read"/> refused it.</exception>
    public static T Read<T>(string text, Func<JsonElement, T> read)
    {
        using var document = JsonDocument.Parse(text.TrimStart(ByteOrderMark));
        try
        {
            return read(document.RootElement);
        }
        catch (InvalidOperationException exception)
        {
            // An escape for half a surrogate pair gets through the parser and fails only when its string is read.
            throw new JsonException(exception.Message, exception);
        }
    }
}
