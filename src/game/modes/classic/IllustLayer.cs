namespace Riddlebox.Modes.Classic;

/// <summary>
/// A tool for whoever measures answer areas: it logs touches, and in debug mode shows a rectangle. Unlike the play
/// screens, it takes a section's answer point for the area's corner.
/// </summary>
public sealed class IllustLayer(Node answerRec) : Component
{
    private readonly TouchManager _touchManager = new();

    public static bool CheckAnswer(int stageId, int sectionId, Vector2 point) =>
        AreaOf(stageId, sectionId).Contains(point);

    public void SetDebugMode(int stageId, int sectionId) => (answerRec.Position, answerRec.Size) =
        AreaOf(stageId, sectionId);

    protected override void OnStarted() => answerRec.IsActive = GameManager.Instance.isDebugMode;

    protected override void OnUpdate()
    {
        _touchManager.update();
        if (_touchManager.TouchFlag)
        {
            Log.Info($"### {_touchManager.TouchPhase}");
        }
    }

    private static Box AreaOf(int stageId, int sectionId)
    {
        var section = GameManager.Instance.Stages[stageId].Section[sectionId];
        return new Box(new Vector2(section.AnswerX, section.AnswerY), new Vector2(section.AnswerW, section.AnswerH));
    }
}
