namespace Riddlebox.Modes.Common;

/// <summary>The card with a stage's number and title.</summary>
public class PlayTitleLayer : IntroCard
{
    /// <summary>Stands before the number.</summary>
    public string stageText { get; init; } = "CASE ";

    public void SetText(int stageId, string? text)
    {
        Node["StageText"].Text = $"{stageText}{stageId:00}";
        Node["Text"].Text = text;
    }
}
