using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>One entry of the picture server's list: the name that documents use, and where to download it.</summary>
public sealed class ImageData(JsonFields json)
{
    public int Id { get; } = json.ReadInt("Id");
    public string? File { get; } = json.ReadText("File");
    public string? Title { get; } = json.ReadText("Title");
    public string? Comment { get; } = json.ReadText("Comment");
    public string? Created { get; } = json.ReadText("Created");
    public string? Updated { get; } = json.ReadText("Updated");
    public bool Active { get; } = json.ReadBool("Active");

    /// <summary>
    /// Reads a picture list as a table from title to address. Of two entries with one title the first counts.
    /// Returns null, and logs why, when the text is no picture list.
    /// </summary>
    public static Dictionary<string, string>? ParseTable(string text)
    {
        try
        {
            var table = new Dictionary<string, string>();
            foreach (var image in JsonFields.ParseList(text, row => new ImageData(row)))
            {
                if (image is { Title: { } title, File: { } file })
                {
                    table.TryAdd(title, file);
                }
            }

            return table;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The picture list was refused: {exception.Message}");
            return null;
        }
    }
}
