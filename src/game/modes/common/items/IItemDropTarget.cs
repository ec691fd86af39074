namespace Riddlebox.Modes.Common;

/// <summary>A play screen on whose picture the player drops one of the tray's items.</summary>
public interface IItemDropTarget
{
    /// <summary>The frame of the picture that takes the items.</summary>
    StagePicture Picture { get; }

    /// <summary>Shows the dropped item where it landed, until the screen hides it again.</summary>
    Image AnswerImage { get; }

    /// <summary>An item has landed on the picture; the screen asks the player to confirm it.</summary>
    /// <param name="dropPoint">Where its middle landed, in the picture's pixels from the top left.</param>
    void SetConfirm(int itemNumber, Vector2 dropPoint);
}
