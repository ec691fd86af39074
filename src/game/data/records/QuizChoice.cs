/*
 * The constructor reads the three keys once; both texts can be null, whereas the id cannot.
 */
namespace Riddlebox.Data;

/// <summary>One choice of a quiz question.</summary>
public sealed class QuizChoice(JsonFields json)
{
    public int ChoiceID { get; } = json.ReadInt("choice_id");
    public string? ChoiceName { get; } = json.ReadText("choice_name");
    public string? ChoiceAnswer { get; } = json.ReadText("choice_answer");
}
