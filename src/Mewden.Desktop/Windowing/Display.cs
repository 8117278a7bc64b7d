using SkiaSharp;

namespace Mewden.Desktop;

/// <summary>The desktop that the window opens on.</summary>
internal static class Display
{
    // The rest is for the title bar.
    private const float ShareOfHeight = 0.9f;
    private const int AspectWidth = 9;
    private const int AspectHeight = 16;

    /// <exception cref="CannotStartException">There is none.</exception>
    public static void Open()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely trying Wayland where there is none prints errors of its own.
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        // With no display SDL falls back on drivers that show nothing, and the game would run on unseen.
        if (Sdl.OpenVideo() is null or "offscreen" or "dummy" or "evdev")
        {
            throw new CannotStartException("There is no display to open a window on.");
        }
    }

    public static SKSizeI OpeningSize()
    {
        var unit = Math.Max(1, (int)((Sdl.UsableDesktopHeight() ?? Screen.Height) * ShareOfHeight / AspectHeight));
        return new SKSizeI(unit * AspectWidth, unit * AspectHeight);
    }
}
