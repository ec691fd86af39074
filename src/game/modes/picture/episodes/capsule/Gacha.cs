namespace Riddlebox.Modes.PictureRiddles;

/// <summary>How a draw is presented.</summary>
public enum Gacha
{
    /// <summary>A capsule rolls out of a machine and opens.</summary>
    Gachapon,

    /// <summary>A letter opens, frame by frame.</summary>
    LetterGacha,
}
