using SkiaSharp;

namespace Mewden.Engine.Drawing;

/// <summary>Draws the running application's frame on any canvas, be it a window's or a bitmap's.</summary>
public sealed class Painter
{
    private static readonly PerApp<Painter> current = new(() => new Painter());

    private const float Seam = 0.01f;

    // About one large tile a frame: enough to have a level on the card while the loading mask hides it.
    private const int PixelsSentAheadAFrame = 1 << 20;

    private readonly DrawOrder items = new() { ShowsPresses = true };
    private readonly SKRoundRect roundedClip = new();
    private readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint keepOutside = new() { BlendMode = SKBlendMode.DstOut };
    private SKCanvas? lastCanvas;
    private bool isOnCard;
    private float density = 1;

    /// <summary>The canvas's pixels to each pixel of the play area, as last painted.</summary>
    internal static float Density => current.Value.density;

    /// <summary>Fills <paramref name="viewport"/>, in the canvas's pixels, with the play area.</summary>
    public static void Paint(SKCanvas canvas, SKRect viewport)
    {
        current.Value.density = viewport.Width / Screen.Width;
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear((Camera.Main?.Background ?? Color.White).ToSkia());
        canvas.Translate(viewport.Left, viewport.Bottom);
        canvas.Scale(viewport.Width / Screen.Width, viewport.Height / Screen.Height);
        current.Value.PaintAll(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>What a frame painted now would show, back to front, for checks of where things lie on the screen.</summary>
    public static List<SeenItem> WhatIsSeen()
    {
        var painter = current.Value;
        painter.items.Rebuild();
        var light = GlobalLight.Tint;
        var seen = new List<SeenItem>();
        for (var i = painter.LastCoveringAll(); i < painter.items.Count; i++)
        {
            ref readonly var item = ref painter.items[i];
            if (item.Component is Renderer renderer and not SpriteMask && IsSeen(item, renderer, light, out var tint, out var shown))
            {
                seen.Add(new(renderer, shown, tint, item.Surroundings.IsInterface));
            }
        }

        return seen;
    }

    private static void DrawOne(SKCanvas canvas, in DrawItem item, Color tint)
    {
        var saved = canvas.Save();
        canvas.Concat(item.ToScreen.ToSkia());
        Guard.Run(static call => call.Renderer.Draw(call.canvas, call.tint), (Renderer: (Renderer)item.Component, canvas, tint));
        canvas.RestoreToCount(saved);
    }

    private void PaintAll(SKCanvas canvas)
    {
        items.Rebuild();
        var light = GlobalLight.Tint;
        var covered = LastCoveringAll();
        var toSend = IsOnCard(canvas) ? PixelsSentAheadAFrame : 0;
        // What is hidden, but would be seen if uncovered, stays ready; what lies off the screen may go.
        for (var i = 0; i < covered; i++)
        {
            if (items[i].Component is Renderer renderer && IsSeen(items[i], renderer, light, out _, out _))
            {
                renderer.KeepInMemory();
                toSend -= toSend > 0 ? renderer.SendAhead(canvas) : 0;
            }
        }

        for (var i = covered; i < items.Count; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Component is not Renderer renderer || renderer is SpriteMask)
            {
                continue;
            }

            var around = item.Surroundings;
            if (IsSeen(item, renderer, light, out var tint, out var shown))
            {
                var saved = canvas.Save();
                Clip(canvas, around);
                if (renderer.MaskInteraction == MaskInteraction.None)
                {
                    DrawOne(canvas, item, tint);
                }
                else
                {
                    DrawMasked(canvas, item, tint, shown.ToSkia());
                }

                canvas.RestoreToCount(saved);
            }
        }
    }

    /// <summary>Whether some of it shows on the screen, with its colour and where it shows.</summary>
    private static bool IsSeen(in DrawItem item, Renderer renderer, Color light, out Color tint, out Rect shown)
    {
        var around = item.Surroundings;
        tint = renderer.Color * (around.IsInterface ? Color.White : light) with { A = around.Alpha };
        shown = renderer.LocalBounds?.Transformed(item.ToScreen).Intersect(around.Clip) ?? around.Clip;
        return tint.A > 0 && shown is { Width: > 0, Height: > 0 };
    }

    /// <summary>Whether the canvas draws on a graphics card, which keeps a picture that it was once given.</summary>
    private bool IsOnCard(SKCanvas canvas)
    {
        if (canvas != lastCanvas)
        {
            (lastCanvas, isOnCard) = (canvas, canvas.Context is not null);
        }

        return isOnCard;
    }

    /// <summary>The topmost item that hides the whole screen, such as a panel's backdrop, so that nothing under it is drawn.</summary>
    private int LastCoveringAll()
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Component is Renderer { MaskInteraction: MaskInteraction.None, LocalBounds: { } bounds } renderer
                && renderer is not SpriteMask
                && item.ToScreen is { M12: 0, M21: 0 }
                && item.Surroundings is { ClipRadius: 0 } around
                && Covers(around.Clip) && Covers(bounds.Transformed(item.ToScreen))
                && renderer.Color.A * around.Alpha >= 1
                && renderer.IsOpaque)
            {
                return i;
            }
        }

        return 0;
    }

    // Rounding may leave a full-screen rectangle a hair short of an edge.
    private static bool Covers(Rect area) =>
        area.Min is { X: <= Seam, Y: <= Seam } && area.Max.X >= Screen.Width - Seam && area.Max.Y >= Screen.Height - Seam;

    private void Clip(SKCanvas canvas, in Surroundings around)
    {
        if (around.ClipRadius > 0)
        {
            roundedClip.SetRect(around.Clip.ToSkia(), around.ClipRadius, around.ClipRadius);
            canvas.ClipRoundRect(roundedClip, antialias: true);
        }
        else if (around.Clip != Screen.Rect)
        {
            canvas.ClipRect(around.Clip.ToSkia());
        }
    }

    private void DrawMasked(SKCanvas canvas, in DrawItem item, Color tint, SKRect area)
    {
        canvas.SaveLayer(area, null);
        DrawOne(canvas, item, tint);
        canvas.SaveLayer(area, ((Renderer)item.Component).MaskInteraction == MaskInteraction.VisibleInside ? keepInside : keepOutside);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Component is SpriteMask && items[i].Surroundings.Group == item.Surroundings.Group)
            {
                DrawOne(canvas, items[i], Color.White);
            }
        }
    }
}
