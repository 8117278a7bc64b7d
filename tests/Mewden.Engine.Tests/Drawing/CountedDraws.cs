using SkiaSharp;

namespace Mewden.Engine.Tests.Drawing;

/// <summary>A small renderer in the middle of the screen that counts how often it is drawn.</summary>
public sealed class CountedDraws : Renderer
{
    private static readonly PerApp<int[]> count = new(() => [0]);

    public static int Count
    {
        get => count.Value[0];
        set => count.Value[0] = value;
    }

    public override Rect? LocalBounds => Rect.Around(new(0.5f), Vector2.One);

    protected override void Draw(SKCanvas canvas, Color tint) => Count++;
}
