namespace Riddlebox.Modes.Tools;

/// <summary>After a miss: try again, or see the answer for a video; with the answer data, why that item was wrong.</summary>
public sealed class ToolRetryLayer() : RetryScreenBase(ToolMode.Instance)
{
    /// <summary>The section's wrong-answer note and its picture are shown.</summary>
    public bool UseAnswerData { get; init; }

    /// <summary>The folder of the wrong-answer picture.</summary>
    public string ImagePath { get; init; } = Illustrations.ResultFolder;

    public override void Initialize()
    {
        base.Initialize();
        if (UseAnswerData)
        {
            SetAnswerData();
        }

        ClassRank.Announce();
    }

    /// <summary>A section without a note shows nothing, rather than what the last one said.</summary>
    private void SetAnswerData()
    {
        var text = Game.Section.BadAnswer;
        var hasText = !string.IsNullOrEmpty(text);
        Node["answerImage"].Picture = hasText ? Illustrations.Load(ImagePath, Game.Section.BadAnswerImage) : null;
        Node["answerImage"].IsActive = hasText;
        Node["explane"].Text = hasText ? text : "";
        Node["explane"].ScrollToTop();
    }
}
