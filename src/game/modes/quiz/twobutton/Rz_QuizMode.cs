namespace Riddlebox.Modes.Quiz;

/// <summary>
/// Questions over a tall scene that is scrolled through, each answered by one of two buttons. Play is entered at
/// once, without a cross-fade; a score or result screen, where a build has one, is the classic one.
/// </summary>
public sealed class Rz_QuizMode : Mode
{
    private Rz_QuizMode()
        : base("Rz_Quiz")
    {
        FadesIntoPlay = false;
        Cushion = "CushionLayer";
        Score = "ScoreLayer";
        Result = "ResultLayer";
    }

    public static Rz_QuizMode Instance { get; } = new();
}
