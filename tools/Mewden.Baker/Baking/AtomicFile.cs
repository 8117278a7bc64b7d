namespace Mewden.Baker.Baking;

/// <summary>Writes a file so that a reader finds the old content or the new, and never half of it.</summary>
internal static class AtomicFile
{
    public static void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(draft, content);
        File.Move(draft, path, overwrite: true);
    }
}
