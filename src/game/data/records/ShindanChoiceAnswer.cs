namespace Riddlebox.Data;

/// <summary>One scored choice of a personality test question.</summary>
public sealed class ShindanChoiceAnswer(JsonFields json)
{
    public int AnswerID { get; } = json.ReadInt("choice_id");
    public string? Answer { get; } = json.ReadText("choice");
    public int Score { get; } = json.ReadInt("score");
}
