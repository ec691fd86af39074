/*
 * Reads the chosen answer and its score from DateManager's run, which must still stand on the
 * answered question. Create stores the hearts' resting heights, and each Initialize uses them to
 * float one heart into place. The next button ends the part after its last question, or else moves
 * the run on and opens the next start card.
 */
namespace Riddlebox.Modes.Story;

/// <summary>The partner's reaction to the answer: one of three hearts, for a score of 2, of 1, or of anything else.</summary>
public sealed class DateCushionLayer() : ModeScreenBase(DateMode.Instance)
{
    /// <summary>The heart rises this far into its place, as if it floated up.</summary>
    private const float HeartRise = 25;
    private const float HeartTime = 1;

    private readonly List<float> _heartLines = [];

    public bool useParticle { get; init; }

    public float ParticleScale { get; init; } = 1;

    private static DateManager Run => DateManager.Instance;

    public override void Create()
    {
        SetPointerClick("btn_next", OnPointerClickBtnNext);
        // Taken once, before ShowHeart moves any heart, so a move cut short cannot shift the
        // height that later shows return to.
        _heartLines.AddRange(Node["hearts"].Children.Select(heart => heart.Position.Y));
    }

    public override void Initialize()
    {
        base.Initialize();
        DateQuestionBoxes.Show(Node, Run);
        Node["ChoiceBox"].IsActive = Run.CurrentPlayMode != DateManager.DateType.Date;
        Node["ChoiceBox/Text"].Text = Run.ChosenAnswer;
        ShowHeart(Run.ChosenScore switch { 2 => 0, 1 => 1, _ => 2 });
    }

    private void ShowHeart(int index)
    {
        var hearts = Node["hearts"];
        foreach (var heart in hearts.Children)
        {
            heart.IsActive = false;
        }

        var shown = hearts.Children[index];
        shown.Position = shown.Position with { Y = _heartLines[index] + HeartRise };
        After(0.01f, () =>
        {
            shown.IsActive = true;
            shown.MoveY(_heartLines[index], HeartTime);
        });
        if (index == 0 && useParticle)
        {
            Verdict.ThrowConfetti(this, ParticleScale);
        }
    }

    private void OnPointerClickBtnNext()
    {
        if (Run.IsLastQuestion)
        {
            ClickThrough(Mode.Clear);
            return;
        }

        // The run moves on before the card opens, because the card prints its number from
        // CurrentSection.
        Run.NextQuestion();
        ClickThrough(Run.StartCard);
    }
}
