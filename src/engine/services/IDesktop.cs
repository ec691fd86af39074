namespace Riddlebox.Engine;

/// <summary>What the game asks of the desktop that it runs on.</summary>
public interface IDesktop
{
    /// <summary>Whether the servers that this run uses can be reached at all.</summary>
    bool IsOnline { get; }

    /// <summary>Opens a web address in the browser, and tells whether that worked.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Puts a text on the clipboard, and tells whether that worked.</summary>
    bool SetClipboard(string text);

    /// <summary>Shows a notification, where the desktop has any.</summary>
    void Notify(string title, string message);
}
