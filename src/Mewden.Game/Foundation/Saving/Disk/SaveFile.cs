namespace Mewden.Game.Foundation;

/// <summary>The save on the disk, and the one before it as a backup. Wherever a write stops, one of them is whole.</summary>
internal sealed class SaveFile(string folder, FileCipher cipher) : IDisposable
{
    private readonly string current = Path.Combine(folder, "save.dat");
    private readonly string backup = Path.Combine(folder, "save.bak");
    private readonly string draft = Path.Combine(folder, "save.new");
    private readonly FileStream? claim = Claim(folder);

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    public SaveContents Read() => ReadWhole(current) ?? ReadWhole(backup) ?? [];

    /// <param name="waitForDisk">Whether the bytes must be on the disk itself before they replace the old ones.</param>
    public void Write(SaveContents contents, bool waitForDisk)
    {
        Directory.CreateDirectory(folder);
        using (var stream = File.Create(draft))
        {
            stream.Write(cipher.Seal(contents));
            stream.Flush(waitForDisk);
        }

        if (File.Exists(current))
        {
            File.Move(current, backup, overwrite: true);
        }

        File.Move(draft, current);
    }

    public void Dispose() => claim?.Dispose();

    // The system lets go of an open file however the game ends, so a claim is never left stale.
    private static FileStream? Claim(string folder)
    {
        var path = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new IOException("Mewden is already running with this save. Close the other window first.", error);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Log.Warning($"The save's folder takes no new file: {error.Message}");
            return null;
        }
    }

    private SaveContents? ReadWhole(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        var contents = cipher.Open(File.ReadAllBytes(path));
        if (contents is null)
        {
            var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(IsFree);
            File.Move(path, kept);
            Log.Error($"{path} is damaged. It is kept as {kept}.");
        }

        return contents;
    }

    private static bool IsFree(string path) => !Path.Exists(path);
}
