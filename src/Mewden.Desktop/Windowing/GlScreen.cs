using SkiaSharp;

namespace Mewden.Desktop;

/// <summary>Paints the game on the window's OpenGL back buffer, at the window's own resolution.</summary>
internal sealed class GlScreen : IDisposable
{
    private const int StencilBits = 8;

    // Skia keeps a texture that is let go for a later one of the same size, which pictures seldom share: long enough to
    // keep what a scene change or a panel reuses, short enough not to hoard the last screen's pictures.
    private const long SpareTextureMilliseconds = 2000;

    // Skia would also keep up to 256 MB of such textures, and a fade or a glow whose size changes every frame leaves one of
    // a new size each time. By the ten-draw that kept 50 to 75 MB more. Textures in use are not bound by this.
    private const long SpareTextureBytes = 24 << 20;

    private static readonly SKColor barColor = SKColor.Parse("#5b4034");

    private readonly nint window;
    private readonly Action<SKCanvas, SKRect> paintPlayArea;
    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private SKSurface? surface;
    private SKSizeI size;

    /// <param name="paintPlayArea">Draws the picture into the part of the canvas given; the game's own painter.</param>
    public GlScreen(nint window, Action<SKCanvas, SKRect> paintPlayArea)
    {
        (this.window, this.paintPlayArea) = (window, paintPlayArea);
        gl = GRGlInterface.CreateOpenGl(FindFunction) ?? throw new NotSupportedException("OpenGL lacks needed functions.");
        context = GRContext.CreateGl(gl) ?? throw new NotSupportedException("This version of OpenGL cannot be drawn with.");
        context.SetResourceCacheLimit(SpareTextureBytes);
    }

    public void Paint()
    {
        // MonoGame changes OpenGL's state behind Skia's back, as on every resize.
        context.ResetContext();
        var canvas = SurfaceOfSize(Sdl.DrawableSize(window)).Canvas;
        canvas.Clear(barColor);
        paintPlayArea(canvas, new Letterbox(size).Area);
        context.Flush();
        context.PurgeUnusedResources(SpareTextureMilliseconds);
    }

    public void Dispose()
    {
        // By now the window, and OpenGL with it, may be gone.
        context.AbandonContext();
        surface?.Dispose();
        context.Dispose();
        gl.Dispose();
    }

    // Under X11 any name at all gives an address, and Skia would call the EGL functions that it asks about.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Sdl.GetGlFunction(name);

    private SKSurface SurfaceOfSize(SKSizeI wanted)
    {
        if (surface is null || size != wanted)
        {
            size = wanted;
            surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(
                Math.Max(1, size.Width), Math.Max(1, size.Height), 0, StencilBits, backBuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }
}
