namespace Riddlebox.Modes.Common;

/// <summary>The screen of a typed question: a picture, the question under it, and its choices two by two.</summary>
public static class TypedQuizLayout
{
    private const int Choices = 4;
    private const float ChoiceWidth = 338;
    private const float ChoiceColumn = 176;
    private const float ChoiceRow = 59;

    /// <summary>The picture is the child "summary", and the question is typed into "text".</summary>
    /// <param name="dots">Where the section stands in its stage; small dots by default.</param>
    /// <param name="counter">A pill beside the dots counts what has been cleared.</param>
    public static Node Page(Node? dots = null, bool counter = true) => Widgets.Page(
        dots ?? PlayLayouts.Dots(step: 30),
        counter ? PlayLayouts.CounterPill(width: 190) : null,
        Photo("summary", 630, 420).FromTop(422),
        ScrollText("text", Theme.ContentWidth, 176, Theme.Paper, size: 30).FromTop(734),
        new Node("choice").FromTop(946).With(new ChoiceButtons()).Holding(Enumerable.Range(0, Choices).Select(Choice)),
        PlayLayouts.QuestionButton(),
        PlayLayouts.HintBesideQuestion())
        .Holding(PlayLayouts.Toolbar());

    private static Node Choice(int index) => Button($"choice{index + 1}", "", Theme.Sand, width: ChoiceWidth)
        .Styled(label => (label.FontSize, label.LineHeight) = (30, 1.15f))
        .At(index % 2 == 0 ? -ChoiceColumn : ChoiceColumn, index < 2 ? ChoiceRow : -ChoiceRow);
}
