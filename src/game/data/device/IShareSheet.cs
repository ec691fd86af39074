namespace Riddlebox.Data;

/// <summary>The sheet on which the player passes a text on to others.</summary>
public interface IShareSheet
{
    /// <summary>Opens the sheet, and tells whether that worked.</summary>
    /// <param name="imagePath">The full path of a screenshot to go with the text, if any.</param>
    bool Share(string text, string? link, string? imagePath);
}
