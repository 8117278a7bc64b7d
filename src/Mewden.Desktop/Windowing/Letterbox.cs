using SkiaSharp;

namespace Mewden.Desktop;

/// <summary>Where the play area lies in a window of some size: as large as fits, in the middle, on whole pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        Area = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    public SKRectI Area { get; }

    /// <summary>From the window's pixels, with y down, to the play area's.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new Vector2(point.X - Area.Left, Area.Bottom - point.Y) * Screen.Size / new Vector2(Area.Width, Area.Height);
}
