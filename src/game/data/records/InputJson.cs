/*
 * Parse hands the text's root object to the constructor, which builds a QandAJson from each "data"
 * row.
 */
namespace Riddlebox.Data;

/// <summary>The questionnaire file.</summary>
public sealed class InputJson(JsonFields json)
{
    public IReadOnlyList<QandAJson> data { get; } = json.ReadList("data", row => new QandAJson(row));

    public static InputJson Parse(string text) => JsonFields.Parse(text, root => new InputJson(root));
}
