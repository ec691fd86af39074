using Riddlebox.Modes.Classic;

namespace Riddlebox.Modes.Shindan;

/// <summary>
/// A question of a test that runs through the classic cushion and confirm screens. Its question comes in the question
/// dialog at each show, and its answers are the layout's own labels: the screen names only the question's number.
/// </summary>
public sealed class ShindanSummaryPlayLayer() : ShindanQuestionScreenBase(ClassicMode.Instance)
{
    private readonly ReviewPrompt _reviewPrompt = new();

    protected override IReadOnlyList<Section> Questions => Game.Stage.Section;

    public override void ShowQuestion()
    {
        Log.Info("=== show Question === ");
        if (!_reviewPrompt.TryShow(questionFollows: true))
        {
            UI.ShowDialog(nameof(QuestionDialog), UIManager.UsualSlideTime);
        }
    }

    protected override void LayQuestion()
    {
        Node["stageText"].Text = $"Q.{Game.CurrentSection + 1}";
        ShowQuestion();
    }
}
