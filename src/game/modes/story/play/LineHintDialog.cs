namespace Riddlebox.Modes.Story;

/// <summary>The hint of the chat row that the player is on. Its flag is the one that the row names.</summary>
public sealed class LineHintDialog : ReviewHintDialog
{
    /// <summary>A row that names no flag of its stage, or one beyond its rows, keeps its hint in its own.</summary>
    protected override int FlagIndex =>
        Game.Section.EventID >= 0 && Game.Section.EventID < Game.Stage.Section.Count
            ? Game.Section.EventID
            : Game.CurrentSection;

    protected override bool OffersVideo => Status.HintReview == 1;

    /// <summary>A hint may have been paid for with a video, so a game killed straight after must not lose it.</summary>
    protected override bool SavesOpenedHint => true;
}
