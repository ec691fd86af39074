namespace Riddlebox.Modes.Common;

/// <summary>A build's switches for what comes before a stage's first question on a play screen.</summary>
public sealed record TitleOptions
{
    /// <summary>The stage's title is shown on the picture itself, which starts enlarged and out of focus.</summary>
    public bool IsEffect { get; init; }

    /// <summary>Without the effect, a title card is shown.</summary>
    public bool IsTitle { get; init; }

    /// <summary>Makes the title card, which carries a <see cref="PlayTitleLayer"/>.</summary>
    public Func<Node> TitleCard { get; init; } = () => new PlayTitleLayer().In(CardLayouts.Title());

    /// <summary>Makes the card that comes before the title, which carries a <see cref="FrontispieceLayer"/>.</summary>
    public Func<Node>? FrontispieceCard { get; init; }

    /// <summary>
    /// The numbers, from 1, of the stages that get that card. A number's place picks the card's picture.
    /// </summary>
    public IReadOnlyList<int> FrontispieceNum { get; init; } = [];
}
