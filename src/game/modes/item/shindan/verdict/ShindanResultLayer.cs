namespace Riddlebox.Modes.Shindan;

/// <summary>The reading that the finished test's score gives, which the profile remembers.</summary>
public sealed class ShindanResultLayer() : ExplainingScreenBase(ShindanMode.Instance)
{
    /// <summary>
    /// What the share button sends: {0} stands for the test's name and {1} for its reading. The game's usual share
    /// text speaks of solving cases, which says nothing of a reading.
    /// </summary>
    public string ReadingShareText { get; init; } =
        "Riddlebox read me as {1} in its {0} test. What would it say about you?";

    public override void Initialize()
    {
        base.Initialize();

        // The watched question is looked for in the test after this one; after the last test there is none.
        if (!Game.IsPastLastStage)
        {
            AttributionEvent.CheckTenjin(ShindanManager.QuestionOf(Game.Stage, Game.CurrentSection));
        }
    }

    public override void OnPointerClickBtnList() => ClickThrough(Mode.List);

    /// <summary>The test just finished is the one before the selection, which finishing it has moved on.</summary>
    protected override void SetAnswerData()
    {
        var stage = Game.SelectStageNumber - 1;
        var test = Game.Stages[stage];
        var reading = ShindanReading.For(test, ShindanManager.Instance.ShindanScore);
        ShindanManager.Instance.RecordResult(stage, reading.Number);
        Node["title"].Text = reading.Title;
        Node["subtitle"].Text = test.ResultSubject;
        ShareText = string.Format(ReadingShareText, test.StageName, reading.Title);
        Explain(Illustrations.Load(Illustrations.AnswerFolder, reading.Image), reading.Text);
    }

    protected override void OnPointerClickBtnNext() => Layers.ChangeLayer(Mode.List);
}
