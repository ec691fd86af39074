/*
 * Section builds one of these from each answerList row; answerImage fills AnswerIllust, and the
 * three texts can be null.
 */
namespace Riddlebox.Data;

/// <summary>One answer of a personality test question.</summary>
public sealed class ShindanAnswer(JsonFields json)
{
    public int AnswerID { get; } = json.ReadInt("answerId");
    public string? Answer { get; } = json.ReadText("answer");
    public string? Result { get; } = json.ReadText("result");
    public string? AnswerIllust { get; } = json.ReadText("answerImage");
}
