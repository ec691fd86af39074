using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>Decides whether a downloaded text is a document that the game can be played with.</summary>
public static class RemoteDocument
{
    /// <summary>Maps a document that has both status records and at least one stage, none of them empty.</summary>
    /// <exception cref="JsonException">The document is refused; the message names the offending key.</exception>
    public static RemoteData Parse(string text)
    {
        var document = JsonFields.Parse(text, root => new RemoteData(root));
        var path = document.Data_a is null ? "$.data" : "$.data_android";
        if (document.Stages.Count == 0)
        {
            throw new JsonException($"{path} has no stages.");
        }

        for (var index = 0; index < document.Stages.Count; index++)
        {
            if (document.Stages[index] is { Section.Count: 0, ShindanSection.Count: 0, Type.Count: 0 })
            {
                throw new JsonException($"{path}[{index}] has no entry in \"section\", \"stage\" or \"type\".");
            }
        }

        return document;
    }
}
