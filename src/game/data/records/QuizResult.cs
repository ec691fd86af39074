namespace Riddlebox.Data;

/// <summary>One band of the quiz score screen. The last band whose threshold is reached wins.</summary>
public sealed class QuizResult(JsonFields json)
{
    public int ID { get; } = json.ReadInt("id");
    public string? Text { get; } = json.ReadText("text");
    public int Threshold { get; } = json.ReadInt("threshold");
}
