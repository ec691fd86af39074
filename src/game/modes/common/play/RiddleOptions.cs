namespace Riddlebox.Modes.Common;

/// <summary>A build's switches for a screen on which a picture is searched or a word is spelled.</summary>
public sealed record RiddleOptions
{
    public AnswerPattern AnswerPattern { get; init; }

    /// <summary>
    /// A tap on the picture is an answer. Without it the picture is only looked at, and the answer is given in some
    /// other way, unless the answer button is to judge the point that was tapped.
    /// </summary>
    public bool AnswersOnPicture { get; init; } = true;

    /// <summary>A section with a correct word is answered with letter tiles.</summary>
    public bool IsMojiire { get; init; }

    /// <summary>A section's picture fades in over that of the section before.</summary>
    public bool IsFadeStageImage { get; init; }

    public bool IsShake { get; init; }

    /// <summary>The picture is always the stage's second one.</summary>
    public bool ComparisonMode { get; init; }
}
