namespace Riddlebox.Modes.Letters;

/// <summary>Which picture the answer screen shows.</summary>
public enum UseIllust
{
    None,
    AnswerIllust,
    StageIllust,
}
