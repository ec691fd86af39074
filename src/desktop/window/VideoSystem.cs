using SDL;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>The connection to the display.</summary>
internal static class VideoSystem
{
    public static void Start()
    {
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING, Program.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The defaults suit an action game that fills the screen; this one sits among other windows.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to choose, SDL would settle for a driver that shows nothing. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        }

        if (!ComposeTable.LeftOutOf(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)))
        {
            throw new CannotRunException($"there is no display to open a window on ({SDL_GetError()}).");
        }

        // These two show plain pixels themselves, which spares loading a graphics driver.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }
}
