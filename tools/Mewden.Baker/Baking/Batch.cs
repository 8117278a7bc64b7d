using Mewden.Engine.Drawing;

namespace Mewden.Baker.Baking;

/// <summary>What one source bakes into: files by their path in the baked folder, and records for the index.</summary>
internal sealed record Batch(IDictionary<string, byte[]> Files, Dictionary<string, PictureInfo> Pictures)
{
    public static Batch OfFile(string path, byte[] content) => new(new Dictionary<string, byte[]> { [path] = content }, []);
}
