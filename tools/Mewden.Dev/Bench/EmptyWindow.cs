using System.Diagnostics;
using Mewden.Desktop;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Mewden.Dev.Bench;

/// <summary>A window set up as the game's and drawn by Skia as the game's is, but with no game: the floor of every figure.</summary>
internal sealed class EmptyWindow : Xna.Game
{
    private static readonly SKPaint blank = new() { Color = SKColors.White };

    private readonly Action<SKCanvas, SKRect> paint;
    private readonly Func<bool> afterFrame;
    private GlScreen? screen;

    /// <param name="afterFrame">Told of each picture once it is shown; false closes the window.</param>
    public EmptyWindow(Action<SKCanvas, SKRect> paint, Func<bool> afterFrame)
    {
        (this.paint, this.afterFrame) = (paint, afterFrame);
        GameWindow.Prepare(this, isUncapped: true);
    }

    /// <summary>The floor: only the bars and a blank play area, with the time to the first and the memory after a while.</summary>
    public static void MeasureFloor()
    {
        const int Frames = 300;
        var shown = 0;
        Open((canvas, area) => canvas.DrawRect(area, blank), () =>
        {
            if (++shown == 1)
            {
                Figures.Report("shown", 0);
            }

            return shown < Frames;
        });
        Figures.Report("memory", Process.GetCurrentProcess().PeakWorkingSet64);
    }

    /// <summary>The reference frame, after the first ones have warmed up.</summary>
    public static void MeasureReference()
    {
        const int Warming = 60;
        const int Frames = 600;
        using var picture = new ReferencePicture(Path.Combine(Engine.Data.Content.FindRoot(), "baked"));
        var (log, shown) = (new FrameLog(), 0);
        Open(picture.Paint, () =>
        {
            if (++shown <= Warming)
            {
                log.Restart();
            }
            else
            {
                log.Add(TimeSpan.Zero);
            }

            return log.Count < Frames;
        });
        log.Report("frame");
    }

    protected override void BeginRun() => screen = new GlScreen(Window.Handle, paint);

    protected override void Draw(Xna.GameTime gameTime) => screen!.Paint();

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!afterFrame())
        {
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            screen?.Dispose();
        }

        base.Dispose(disposing);
    }

    private static void Open(Action<SKCanvas, SKRect> paint, Func<bool> afterFrame)
    {
        Display.Open();
        using var window = new EmptyWindow(paint, afterFrame);
        window.Run();
    }
}
