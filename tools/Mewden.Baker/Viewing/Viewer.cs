/*
 * Expands an art file into its sprites and shows them in one of two ways: a single sprite through
 * Preview, several together on a contact sheet. ListObjects puts packaged objects on the same kind
 * of sheet. Both commands print to the console and write their picture through Save.
 */
using Mewden.Baker.Art;
using Mewden.Baker.Baking;
using SkiaSharp;

namespace Mewden.Baker.Viewing;

/// <summary>The commands with which an artist looks at a drawing, or at the packaged objects.</summary>
internal sealed class Viewer(Workspace workspace, SKColor background)
{
    private const float ObjectZoom = 0.55f;

    /// <summary>
    /// Null leaves the zoom to the command: 1 for a drawing, ObjectZoom for the packaged objects.
    /// </summary>
    public float? Zoom { get; init; }

    public SKRect? Crop { get; init; }

    public bool RingsPieces { get; init; }

    /// <summary>Shows only the sprites whose names contain this.</summary>
    public string Only { get; init; } = "";

    /// <returns>The drawing's mistakes. Whatever can be drawn in spite of them is.</returns>
    public IReadOnlyList<string> View(string path, string? output)
    {
        var studio = new Studio(workspace.Data, workspace.Supplies);
        var file = new ArtFile(workspace.Data, Path.GetFullPath(path));
        // ToList expands the file here and now, before the problems are returned. A sprite is
        // named by what follows the file's key, so "a/b/c" in file "a/b" is "c", and Only is
        // matched against that, case and all.
        var sprites = Expander.Expand(studio, file, studio.LibraryProblems)
            .Select(sprite => (Name: sprite.Key[file.Key.Length..].TrimStart('/'), Sprite: sprite))
            .Where(entry => entry.Name.Contains(Only))
            .ToList();
        output ??= Path.Combine(workspace.Data, "..", "shots", $"{file.Key.TrimStart('.', '/').Replace('/', '-')}.png");
        // The count is taken after filtering, so an Only that leaves one sprite switches to the
        // full preview. Crop and RingsPieces take effect only here. With no sprite left, no
        // picture is written.
        if (sprites is [var (_, sprite)])
        {
            var preview = new Preview(sprite, workspace.Supplies);
            preview.Describe().ToList().ForEach(Console.WriteLine);
            Save(preview.Draw(Zoom ?? 1, Crop, background, RingsPieces), output);
        }
        else if (sprites.Count > 0)
        {
            Console.WriteLine($"{file.Key}: {sprites.Count} sprites");
            sprites.Where(entry => entry.Sprite.Pieces.Count > 0)
                .SelectMany(entry => new Preview(entry.Sprite, workspace.Supplies).Describe())
                .ToList()
                .ForEach(Console.WriteLine);
            var pictures = sprites.Select(entry => (entry.Name, (Node)entry.Sprite.Root, entry.Sprite.Size));
            Save(ContactSheet.Draw(pictures, workspace.Supplies, Zoom ?? 1, background), output);
        }

        return studio.LibraryProblems.Lines;
    }

    public void ListObjects(string[] filters, string? output)
    {
        var supplies = workspace.Supplies;
        var names = supplies.ObjectNames.Where(name => filters.Length == 0 || filters.Any(name.Contains)).ToList();
        Console.WriteLine(string.Join(' ', names));
        if (output is not null)
        {
            var size = new SKSize(PackagedObject.Size, PackagedObject.Size);
            // A stamp is moved by half the square's side, which brings its origin to the middle of
            // its picture.
            var middle = new SKPoint(size.Width / 2, size.Height / 2);
            var pictures = names.Select(name => (name, (Node)Transforms.Moved([supplies.Object(name).Stamp()], middle), size));
            Save(ContactSheet.Draw(pictures, supplies, Zoom ?? ObjectZoom, background), output);
        }
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(Path.GetFullPath(path), png.ToArray());
        Console.WriteLine(Path.GetFullPath(path));
    }
}
