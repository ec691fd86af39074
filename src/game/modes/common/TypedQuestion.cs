namespace Riddlebox.Modes.Common;

/// <summary>
/// A question that is typed out in the page's child "text", after which the choices in its child "choice" pop in.
/// Until then they are out of sight and out of reach.
/// </summary>
public sealed class TypedQuestion
{
    private const float PopScale = 1.2f;
    private const float PopTime = 0.2f;
    private const float PassedOverAlpha = 0.35f;

    private readonly Node _text;

    /// <param name="secondsPerLetter">The pause after each typed letter.</param>
    public TypedQuestion(Node page, float secondsPerLetter)
    {
        _text = page["text"];
        _text.Add(new TypedText(secondsPerLetter));
        Choices = page["choice"].Get<ChoiceButtons>();
    }

    public ChoiceButtons Choices { get; }

    private TypedText Typing => _text.Get<TypedText>();

    /// <summary>
    /// Labels a button for each of the section's choices and hides the rest, and clears the question's text.
    /// </summary>
    /// <param name="marksRight">The right choice is coloured, for whoever checks the content.</param>
    public void Lay(Section section, bool marksRight) =>
        Lay(section.QuizChoice.Select(choice => choice.ChoiceName), marksRight ? section.CorrectId : 0);

    /// <summary>Labels a button for each choice and hides the rest, and clears the question's text.</summary>
    /// <param name="marked">The number of the choice to colour; 0 for none.</param>
    public void Lay(IEnumerable<string?> labels, int marked = 0)
    {
        Typing.Clear();
        Choices.Show(labels);
        foreach (var (index, button) in Choices.Buttons.Index())
        {
            button.KillTweens();
            (button.Scale, button.Alpha) = (Vector2.Zero, 1);

            // Every question sets the colour afresh, so that the mark of one never stays on the next.
            button.Label.Color = index + 1 == marked ? Theme.Coral : Theme.Text;
        }
    }

    /// <summary>Types the question from its start, and then brings the choices in.</summary>
    public void Ask(string? question)
    {
        Typing.Type(question, whenTyped: PopUp);
        _text.ScrollToTop();
    }

    /// <summary>Leaves the chosen button standing out from the others.</summary>
    public void Settle(int chosen)
    {
        foreach (var other in Choices.Buttons.Where((_, index) => index + 1 != chosen))
        {
            other.FadeTo(PassedOverAlpha, PopTime);
        }
    }

    private void PopUp()
    {
        foreach (var (index, button) in Choices.Buttons.Index())
        {
            button.Sequence()
                .Then(button.ScaleTo(PopScale, PopTime))
                .Then(button.ScaleTo(1, PopTime).Eased(index == 0 ? Ease.OutBounce : Ease.OutSine));
        }
    }
}
