/*
 * Loads the icon sprite, rasterises it to a bitmap of its own size and hands that to SDL, throwing
 * the load's error if no sprite came.
 */
using SkiaSharp;

namespace Mewden.Desktop;

/// <summary>The cat in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const string Key = "art/icon";

    public static void Load(nint window) => Assets.Load<Sprite>(Key, load =>
    {
        using (load)
        {
            Show(window, load.Result as Sprite ?? throw load.Error!);
        }
    });

    private static void Show(nint window, Sprite sprite)
    {
        using var icon = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        // Src overwrites the new bitmap's pixels, alpha included, instead of blending with them.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        sprite.Draw(canvas, icon.Info.Rect, paint);
        Sdl.SetIcon(window, icon);
    }
}
