namespace Riddlebox.Modes.Quiz;

/// <summary>After a miss: why the pick was wrong, with the ways to try again. Each miss is noted for the list.</summary>
public sealed class NitakuRetryLayer() : RetryScreenBase(NitakuMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        WrongAnswers.Record(Game.Stage, Game.Section);
        SetAnswerData();
    }

    /// <summary>A question without a wrong-answer text shows nothing, rather than what the last one said.</summary>
    private void SetAnswerData()
    {
        var text = Game.Section.BadAnswer;
        var hasText = !string.IsNullOrEmpty(text);
        Node["answerImage"].Picture = hasText
            ? Illustrations.Load(Illustrations.AnswerFolder, Game.Section.BadAnswerImage)
            : Picture.Empty;
        Node["answerImage"].IsActive = hasText;
        Node["explane"].Text = hasText ? text : "";
        Node["explane"].ScrollToTop();
    }
}
