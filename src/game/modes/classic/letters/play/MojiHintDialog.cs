namespace Riddlebox.Modes.Letters;

/// <summary>
/// The hint dialog of the word riddles. One unlock gives two hints, the second at the next look, and the first hint
/// that no badge pays for is earned by a review.
/// </summary>
public sealed class MojiHintDialog : ReviewHintDialog
{
    /// <summary>The sections whose first hint has been uncovered in this run.</summary>
    private readonly HashSet<(int Stage, int Section)> _firstCheck = [];

    protected override string? Hint => HintPattern == HintPattern.PartiallyHidden ? base.Hint
        : _firstCheck.Contains(CurrentKey) ? HintTexts.LastOrDefault()
        : HintTexts.FirstOrDefault();

    /// <summary>The video switch comes from the common record, like the store link.</summary>
    protected override bool OffersVideo => CommonStatus.HintReview == 1;

    private static (int Stage, int Section) CurrentKey => (Game.SelectStageNumber, Game.CurrentSection);

    /// <summary>The section's two hints. Its plain hint stands in for a missing first one.</summary>
    private static IEnumerable<string?> HintTexts =>
        new[] { Game.Section.HintText1 is { Length: > 0 } first ? first : Game.Section.Hint, Game.Section.HintText2 }
            .Where(text => !string.IsNullOrEmpty(text));

    public override void Initialize()
    {
        Node["more"].IsActive = false;
        base.Initialize();
    }

    protected override void Reveal()
    {
        var shown = Hint;
        base.Reveal();
        _firstCheck.Add(CurrentKey);
        Node["more"].IsActive = Hint != shown;
    }
}
