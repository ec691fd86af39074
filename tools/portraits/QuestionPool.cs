using System.Text.Json;

namespace Riddlebox.Portraits;

/// <summary>
/// A question in a partner's voice, with the best reply for that kind of person, a reply that is fine, and two that
/// miss the mark (never unkind: just not what this person enjoys).
/// </summary>
internal sealed record Question(string Text, string Best, string Fine, string Miss1, string Miss2);

/// <summary>
/// The questions of one personality, written by hand in pools/NAME.json: the chat comes before the meeting, the date
/// is the meeting. Each is a list of [question, best, fine, miss, miss]. A date question may name "{place}".
/// </summary>
internal sealed record QuestionPool(IReadOnlyList<Question> Chat, IReadOnlyList<Question> Date)
{
    public static QuestionPool Read(string personality)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "pools", personality.ToLowerInvariant() + ".json");
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        return new QuestionPool(
            Questions(document.RootElement.GetProperty("chat"), file),
            Questions(document.RootElement.GetProperty("date"), file));
    }

    private static List<Question> Questions(JsonElement list, string file) =>
    [
        .. list.EnumerateArray().Select(row => row.EnumerateArray().Select(text => text.GetString()!).ToArray() switch
        {
            [var text, var best, var fine, var miss1, var miss2] => new Question(text, best, fine, miss1, miss2),
            var other => throw new InvalidDataException($"{file}: \"{other.FirstOrDefault()}\" needs four replies."),
        }),
    ];
}
