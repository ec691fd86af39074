namespace Riddlebox.Modes.Quiz;

/// <summary>The card with a two-choice stage's number and title.</summary>
public sealed class NitakuPlayTitleLayer : PlayTitleLayer
{
    public NitakuPlayTitleLayer() => stageText = "STAGE ";
}
