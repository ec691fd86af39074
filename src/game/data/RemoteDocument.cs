using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>Decides whether a downloaded text is a document that the game can be played with.</summary>
public static class RemoteDocument
{
    /// <summary>
    /// Maps a document that has both status records and at least one stage. A stage may be empty: its list row then
    /// says that it cannot be played, and the other stages can.
    /// </summary>
    /// <exception cref="JsonException">The document is refused; the message names the offending key.</exception>
    public static RemoteData Parse(string text)
    {
        var document = JsonFields.Parse(text, root => new RemoteData(root));
        var path = document.Data_a is null ? "$.data" : "$.data_android";
        if (document.Stages.Count == 0)
        {
            throw new JsonException($"{path} has no stages.");
        }

        return document;
    }
}
