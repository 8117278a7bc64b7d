/*
 * Gives the art tests a scratch checkout in a temporary folder, where drawings are written, baked
 * by the real Bakery and read back. It keeps the real checkout's Workspace but swaps the data,
 * baked and cache folders. Index reads its file from disk at each use, so Bake has to run before
 * Index or ColorAt.
 */
using System.Text.Json;
using Mewden.Baker.Baking;
using Mewden.Engine.Drawing;
using SkiaSharp;

namespace Mewden.Baker.Tests.Art;

/// <summary>A scratch checkout to draw in and bake.</summary>
internal sealed class Easel : IDisposable
{
    private static readonly Workspace Checkout = Workspace.OfCheckout();

    private readonly string root = Directory.CreateTempSubdirectory("mewden-art").FullName;

    /// <summary>
    /// A shared cache lies under the other easel's root, so that easel must not be disposed while
    /// this one still bakes.
    /// </summary>
    public Easel(Easel? sharesCacheWith = null) => Workspace = Checkout with
    {
        Data = Path.Combine(root, "data"),
        Baked = Path.Combine(root, "baked"),
        Cache = sharesCacheWith?.Workspace.Cache ?? Path.Combine(root, "cache"),
    };

    public Workspace Workspace { get; }

    /// <summary>The progress lines of the last bake: one for each source that had to be baked.</summary>
    public string Progress { get; private set; } = "";

    public Dictionary<string, PictureInfo> Index => JsonSerializer.Deserialize<Dictionary<string, PictureInfo>>(
        File.ReadAllText(Path.Combine(Workspace.Baked, PictureInfo.IndexFile)), PictureInfo.JsonOptions)!;

    /// <summary>
    /// Slashes in the key become folders: "art/parts/kit" is written to data/art/parts/kit.svg,
    /// over any earlier text.
    /// </summary>
    public void Write(string key, string svg)
    {
        var path = Path.Combine(Workspace.Data, $"{key}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
    }

    public IReadOnlyList<string> Bake()
    {
        using var progress = new StringWriter();
        // A StringWriter is not made for several threads at once; the wrapper lets them share it.
        var mistakes = new Bakery(Workspace, TextWriter.Synchronized(progress)).Bake();
        Progress = progress.ToString();
        return mistakes;
    }

    /// <summary>The baked colour at a place, measured from the picture's pivot.</summary>
    public SKColor ColorAt(string key, float x, float y)
    {
        var info = Index[key];
        var (column, row) = ((int)((x + info.PivotX) * info.Scale), (int)((y + info.PivotY) * info.Scale));
        // Single throws unless exactly one tile holds the pixel, so a gap or an overlap between
        // tiles fails the test.
        var tile = info.Tiles.Single(tile => SKRectI.Create(tile.X, tile.Y, tile.Width, tile.Height).Contains(column, row));
        using var bitmap = SKBitmap.Decode(Path.Combine(Workspace.Baked, tile.File));
        // The bitmap has Bleed extra pixels ahead of the tile's own, so the tile's first pixel
        // sits at (Bleed, Bleed).
        return bitmap.GetPixel(column - tile.X + tile.Bleed, row - tile.Y + tile.Bleed);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
