/*
 * Records the body of an SVG icon as a picture centred on the origin, then renders it once to
 * measure where it meets the ground. Stamps made from it share that one recording.
 */
using SkiaSharp;
using Svg.Skia;

namespace Mewden.Baker.Art;

/// <summary>One everyday object, recorded once around its middle and then stamped wherever it is wanted.</summary>
internal sealed class PackagedObject
{
    public const int Size = 128;
    private static readonly SKRect Box = SKRect.Create(-Size / 2, -Size / 2, Size, Size);
    private static readonly Lock SvgParser = new();

    private readonly string name;
    private readonly SKPicture picture;

    public PackagedObject(string name, string body)
    {
        this.name = name;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box);
        canvas.ClipRect(Box, antialias: true);
        // The lock is static, so objects built on different threads parse one at a time. The
        // picture is drawn into the recorder before the SVG that owns it is disposed.
        lock (SvgParser)
        {
            using var svg = new SKSvg();
            var drawn = svg.FromSvg($"""
                <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                     width="{Size}" height="{Size}">{body}</svg>
                """);
            canvas.DrawPicture(drawn, Box.Location);
        }

        picture = recorder.EndRecording();
        // Stamp() reads the picture, which must be set by now. At scale 1 a bitmap row plus
        // Box.Top, which is -64, is a distance from the middle: a bottom of 120 gives a Foot of
        // 56.
        using var bitmap = Raster.Render(Stamp(), 1, SKRectI.Round(Box), _ => true);
        Foot = new Coverage(bitmap).Bounds(Coverage.Solid).Bottom + Box.Top;
    }

    /// <summary>How far below its middle the object touches the ground.</summary>
    public float Foot { get; }

    public Stamp Stamp() => new(picture, Box, name);
}
