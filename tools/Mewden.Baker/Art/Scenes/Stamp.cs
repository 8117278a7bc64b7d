using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>A recorded picture: a packaged object, or a copy of something that lends its silhouette.</summary>
internal sealed class Stamp(SKPicture picture, SKRect bounds, string? objectName = null) : Node
{
    public override SKRect Bounds => bounds;

    public string? ObjectName => objectName;

    /// <summary>Records a node without its shadows, and without the pieces that may be taken out of it.</summary>
    public static SKPicture RecordBody(Node node)
    {
        using var recorder = new SKPictureRecorder();
        node.Draw(recorder.BeginRecording(node.Bounds), inner => !inner.IsGhost && inner is not Group { Piece: not null });
        return recorder.EndRecording();
    }

    protected override void Paint(SKCanvas canvas, Predicate<Node> shows) => canvas.DrawPicture(picture);
}
