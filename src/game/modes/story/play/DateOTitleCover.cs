namespace Riddlebox.Modes.Story;

/// <summary>The card over a part's first question: the part, and the partner's name, age, personality and job.</summary>
public sealed class DateOTitleCover : IntroCard
{
    public void SetData(StageData stage, bool isDate)
    {
        Node["StageText"].Text = isDate ? "デート編" : "チャット編";
        Node.Find("StageText/caption")?.Text = Captions.For(isDate ? "デート編" : "チャット編");
        Node["NameText"].Text = stage.Name;
        Node["DataText"].Text = $"{stage.Age}歳 {stage.Personality}\n{stage.Job}";
    }
}
