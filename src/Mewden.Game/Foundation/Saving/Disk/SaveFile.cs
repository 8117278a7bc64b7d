namespace Mewden.Game.Foundation;

/// <summary>The save on the disk, and the one before it as a backup. Wherever a write stops, one of them is whole.</summary>
/// <remarks>
/// A write puts the whole save in a new file first, and only then makes it the save. A start that finds a whole new file
/// no older than the save and its backup finishes the write that was cut short; a new file that does not open is kept aside.
/// </remarks>
internal sealed class SaveFile(string folder, FileCipher cipher) : IDisposable
{
    private readonly string current = Path.Combine(folder, "save.dat");
    private readonly string backup = Path.Combine(folder, "save.bak");
    private readonly string draft = Path.Combine(folder, "save.new");
    private readonly FileStream? claim = Claim(folder);

    /// <summary>Told the name of each operation on the disk before it is made.</summary>
    public Action<string> BeforeEach { get; init; } = _ => { };

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Takes the claim on a folder's save and lets it go at once.</summary>
    /// <exception cref="IOException">Another copy of the game holds it.</exception>
    public static void TryClaim(string folder) => Claim(folder)?.Dispose();

    public SaveContents Read()
    {
        FinishCutWrite();
        return ReadWhole(current) ?? ReadWhole(backup) ?? [];
    }

    /// <param name="waitForDisk">Whether the bytes must be on the disk itself before they replace the old ones.</param>
    public void Write(SaveContents contents, bool waitForDisk)
    {
        Directory.CreateDirectory(folder);
        var bytes = cipher.Seal(contents);
        BeforeEach("create the new file");
        using (var stream = File.Create(draft))
        {
            BeforeEach("write it");
            stream.Write(bytes);
            BeforeEach("sync it");
            stream.Flush(waitForDisk);
        }

        if (File.Exists(current))
        {
            BeforeEach("make the save the backup");
            File.Move(current, backup, overwrite: true);
        }

        BeforeEach("make the new file the save");
        File.Move(draft, current);
        if (waitForDisk)
        {
            BeforeEach("sync the folder");
            FolderSync.Sync(folder);
        }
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

    // A game killed after the new file was whole, but before it was the save, has it still to rename.
    private void FinishCutWrite()
    {
        if (!File.Exists(draft))
        {
            return;
        }

        if (cipher.Open(File.ReadAllBytes(draft)) is null)
        {
            Log.Warning($"A write of the save was cut short. What it left is kept as {KeepAside(draft)}.");
            return;
        }

        // The file times tell which is newer; a new file from before the save is no write of it.
        var written = File.GetLastWriteTimeUtc(draft);
        if (new[] { current, backup }.Any(path => File.Exists(path) && File.GetLastWriteTimeUtc(path) > written))
        {
            return;
        }

        if (File.Exists(current))
        {
            File.Move(current, backup, overwrite: true);
        }

        File.Move(draft, current);
        FolderSync.Sync(folder);
        Log.Warning("A write of the save was cut short once its new file was whole. It is now the save.");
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
            Log.Error($"{path} is damaged. It is kept as {KeepAside(path)}.");
        }

        return contents;
    }

    private static string KeepAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(IsFree);
        File.Move(path, kept);
        return kept;
    }

    private static bool IsFree(string path) => !Path.Exists(path);
}
