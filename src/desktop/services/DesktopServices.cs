using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>The real desktop's browser, clipboard, notifications and network.</summary>
/// <param name="server">Where the document comes from; null for the bundled one.</param>
internal sealed partial class DesktopServices(Uri? server) : IDesktop
{
    public bool IsOnline => server is null or { IsLoopback: true } || NetworkInterface.GetIsNetworkAvailable();

    // The escaped form is handed over as one argument; no shell reads it.
    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool SetClipboard(string text) => SDL_SetClipboardText(text);

    public void Notify(string title, string message)
    {
        if (SDL_ShowNotification(title, message, image: 0, actions: 0, actionCount: 0) == 0)
        {
            Log.Info($"The desktop did not show the notification \"{title}\": {SDL_GetError()}");
        }
    }

    /// <summary>The binding lacks this call of the native library. It returns the notification's id, or 0.</summary>
    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(
        string title, string message, nint image, nint actions, int actionCount);
}
