/*
 * Asks a question with four choices and goes on to the riddle whichever is taken. A choice opens a
 * panel that repeats its text; from there the player confirms it or returns to the choices.
 * Game.isPlaying is the gate for input: ShowChoices opens it, and the actions that lead away close
 * it, so that a second click cannot start another.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A question about a day out, asked before a section. No answer is wrong, and none is recorded.</summary>
public sealed class DateDummyPlayLayer : LayerBase
{
    private ChoiceButtons Choices => Node["btn_choice"].Get<ChoiceButtons>();

    private Node AnswerDialog => Node[nameof(AnswerDialog)];

    public override void Create()
    {
        SetPointerClick("AnswerDialog/btn_decision", OnPointerClickBtnDecision);
        SetPointerClick("AnswerDialog/btn_close", OnPointerClickBtnClose);
        SetPointerClick("btn_back", OnPointerClickBtnBack);
        SetPointerClick("btn_setting", OnPointerBtnConfig);
        SetPointerClick("btn_question", OnPointerClickQuestion);
        Choices.Bind(OnPointerClickBtnChoice);
    }

    public override void Initialize()
    {
        base.Initialize();
        // The preview must be there before this screen is shown; without one it throws instead of
        // showing an empty question.
        var row = EpisodeMode.DatePreview ?? throw new InvalidOperationException("This section has no preview.");
        Node["text_question"].Text = row.Question;
        Choices.Show(row.Choice1, row.Choice2, row.Choice3, row.Choice4);
        UI.CallbackBtnBack = OnPointerClickBtnBack;
        UI.TurnPagesByFlick();
        ShowChoices();
    }

    /// <summary>Clicks, and does what a button is for if the screen takes input. Input then stops.</summary>
    private static void ClickAndPause(Action action)
    {
        Sounds.Click();
        if (Game.isPlaying)
        {
            // Cleared before the action runs, so a further click only makes its sound until
            // something sets the flag again.
            Game.isPlaying = false;
            action();
        }
    }

    private static void OnPointerClickBtnDecision() => ClickAndPause(() => EpisodeExit.ToRiddle());

    private static void OnPointerBtnConfig() =>
        ClickAndPause(() => UI.ShowDialog(nameof(ConfigDialog), UIManager.UsualSlideTime));

    private static void OnPointerClickQuestion() => ClickAndPause(() => UI.ShowDialog(nameof(QuestionDialog)));

    private static void OnPointerClickBtnBack()
    {
        Game.isPlaying = false;
        ClickThrough(nameof(EtokiStageSelectLayer));
    }

    private void OnPointerClickBtnChoice(int number)
    {
        Sounds.Click();
        if (Game.isPlaying)
        {
            // Choice numbers start at 1 and the list at 0, so choice 1 reads Buttons[0]. The flag
            // stays set while the panel is open, because the confirm button works only if it is.
            AnswerDialog["AnswerText"].Text = Choices.Buttons[number - 1].Text;
            AnswerDialog.IsActive = true;
        }
    }

    private void OnPointerClickBtnClose()
    {
        Sounds.Click();
        ShowChoices();
    }

    /// <summary>
    /// Serves both the first show and the panel's close button, so each time the panel is hidden
    /// and input is on.
    /// </summary>
    private void ShowChoices() => (AnswerDialog.IsActive, Game.isPlaying) = (false, true);
}
