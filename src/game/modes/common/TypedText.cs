namespace Riddlebox.Modes.Common;

/// <summary>
/// Shows a text in its node's label letter by letter. A new text, or hiding the node, ends the one before.
/// </summary>
/// <param name="secondsPerLetter">With 0, a letter comes at every step.</param>
public sealed class TypedText(float secondsPerLetter) : Component
{
    private readonly float _secondsPerLetter = secondsPerLetter;
    private Job? _typing;
    private Action? _whenTyped;

    /// <summary>The pause after a line feed, where it differs from that after a letter.</summary>
    public float SecondsPerLine { get; init; } = secondsPerLetter;

    public bool IsTyping => _typing is { IsPending: true };

    /// <param name="whenTyped">Runs once, when the whole text stands.</param>
    /// <param name="delay">The time before the first letter.</param>
    public void Type(string? text, Action? whenTyped = null, float delay = 0)
    {
        Clear();
        Node.Text = text;
        _whenTyped = whenTyped;
        _typing = StartRoutine(Reveal(delay));
    }

    /// <summary>Shows the rest of the text at once.</summary>
    public void Finish()
    {
        var whenTyped = _whenTyped;
        CancelJobs();
        _whenTyped = null;
        Node.Label.VisibleLetters = int.MaxValue;
        whenTyped?.Invoke();
    }

    public void Clear()
    {
        CancelJobs();
        _whenTyped = null;
        Node.Label.VisibleLetters = 0;
    }

    private IEnumerable<Wait> Reveal(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        for (var shown = 1; shown <= Node.Label.LetterCount; shown++)
        {
            Node.Label.VisibleLetters = shown;
            yield return Wait.Seconds(Node.Label.IsLineFeed(shown - 1) ? SecondsPerLine : _secondsPerLetter);
        }

        Finish();
    }
}
