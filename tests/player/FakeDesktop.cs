/*
 * Keeps links and notifications in call order but only the latest clipboard text, and reports
 * success whatever IsOnline says.
 */
namespace Riddlebox.Testing;

/// <summary>A desktop that only notes what it is asked to do.</summary>
public sealed class FakeDesktop : IDesktop
{
    public bool IsOnline { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public string? Clipboard { get; private set; }

    public List<(string Title, string Message)> Notifications { get; } = [];

    public bool OpenUrl(Uri address)
    {
        // AbsoluteUri is escaped, so a space in the path is noted as %20; a relative address
        // throws.
        OpenedLinks.Add(address.AbsoluteUri);
        return true;
    }

    public bool SetClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    public void Notify(string title, string message) => Notifications.Add((title, message));
}
