namespace Riddlebox.Modes.Common;

/// <summary>The bubbles of a scripted chat, in the order of a screen's templates.</summary>
public enum BubbleKind
{
    /// <summary>Talk without a face.</summary>
    Plain,

    /// <summary>Talk on the player's side.</summary>
    Player,

    /// <summary>Talk beside the speaker's icon.</summary>
    Speaker,

    Picture,
}
