namespace Riddlebox.Modes.Common;

/// <summary>A play screen whose question is typed out, after which its choices pop in. A tap on one is the answer.</summary>
public abstract class TypedQuizScreenBase(Mode mode) : PlayScreenBase(mode)
{
    private TypedQuestion? _question;

    /// <summary>Seconds per typed letter.</summary>
    public float novelSpeed { get; init; }

    /// <summary>
    /// The header line. {0} and {1} are the sections cleared and all sections; {2}, {3} and {4} this section's number,
    /// the sections of its stage, and those that are left of them.
    /// </summary>
    public string HeaderText { get; init; } = "{0}/{1}";

    protected TypedQuestion Question => _question!;

    public override void Create()
    {
        base.Create();
        _question = new TypedQuestion(Node, novelSpeed);
        Question.Choices.Bind(OnPointerBtnChoice);
    }

    public override void ShowQuestion()
    {
        Log.Info("=== show Question === ");
        OpenPlay();
        Question.Ask(Game.Section.Question);
    }

    /// <summary>Fills the header line, and lays the choices out of sight until the question has been typed.</summary>
    protected void LayQuestion()
    {
        var sections = Game.Stage.Section.Count;

        // A layout may do without the header line, and count the pages in its dots alone.
        Node.Find("stage_clear/clear_text")?.Text = string.Format(
            HeaderText,
            Game.GetAllClearCount(),
            Game.GetAllStageCount(),
            Game.CurrentSection + 1,
            sections,
            sections + 1 - Game.Section.SectionID);
        Question.Lay(Game.Section, marksRight: Game.isDebugMode);
    }

    /// <summary>Choices are numbered from 1 by their place, whatever their ids.</summary>
    private static bool CheckAnswer(int choice) => choice == Game.Section.CorrectId;

    private void OnPointerBtnChoice(int num)
    {
        Sounds.Click();
        if (!Game.isPlaying || AnswerCheck)
        {
            return;
        }

        Game.isPlaying = false;
        Log.Info($"num = {num}");
        Log.Info($"確認 : {num} {Game.Section.Question} {Game.Section.SectionID}");
        Log.Info(CheckAnswer(num) ? "### 正解" : "### 間違い！");
        Judge(CheckAnswer(num));
        Question.Settle(num);
    }
}
