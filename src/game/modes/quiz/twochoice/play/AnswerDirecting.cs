namespace Riddlebox.Modes.Quiz;

/// <summary>How a right answer is revealed on the two-choice play screen.</summary>
public enum AnswerDirecting
{
    /// <summary>The clear screen follows at once.</summary>
    NONE,

    /// <summary>The stage picture is wiped away from the top, and the answer's picture is left in its place.</summary>
    BOTTOM_FADEOUT,
}
