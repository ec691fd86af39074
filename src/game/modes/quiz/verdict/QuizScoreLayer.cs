namespace Riddlebox.Modes.Quiz;

/// <summary>Rates a finished set by stars, or by points and the document's words for them.</summary>
public sealed class QuizScoreLayer() : ScoreScreenBase(QuizMode.Instance)
{
    /// <summary>What each question that was answered right at the first try is worth.</summary>
    public const int PointsPerQuestion = 10;

    /// <summary>
    /// The words for a score: those of the last band in the document's order whose threshold it reaches, or none.
    /// </summary>
    public static string RatingFor(int points) =>
        RemoteDataManager.Instance.GetRemoteData().QuizResult.LastOrDefault(band => band.Threshold <= points)?.Text ?? "";

    protected override void SetScore(int firstTries)
    {
        base.SetScore(firstTries);
        var points = firstTries * PointsPerQuestion;
        Node["medal/score"].Text = $"{points}";
        Node["explane"].Text = RatingFor(points);
        Node["explane"].ScrollToTop();
    }
}
