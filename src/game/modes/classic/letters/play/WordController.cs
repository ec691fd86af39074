namespace Riddlebox.Modes.Letters;

/// <summary>A tile or slot of the word riddles. A tile that is placed, or has no letter, leaves a gap.</summary>
public sealed class WordController : PlayWordController
{
    protected override void ShowTile(bool isFree) => Node.IsActive = isFree;
}
