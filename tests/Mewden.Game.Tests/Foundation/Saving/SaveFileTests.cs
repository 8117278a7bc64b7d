namespace Mewden.Game.Tests.Foundation;

/// <summary>The writer is stopped before each of its operations on the disk, as a kill there would stop it.</summary>
public sealed class SaveFileTests : IDisposable
{
    private static readonly FileCipher cipher = new("test");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mewden-");

    /// <summary>Each operation of a write, and the save that a start finds once the writer was stopped before it.</summary>
    public static TheoryData<string, int> StopsAndSaves => new()
    {
        { "create the new file", 2 },
        { "write it", 2 },

        // The bytes are in the file, though the disk may not have them yet; once they open, they are the newer save.
        { "sync it", 3 },
        { "make the save the backup", 3 },
        { "make the new file the save", 3 },
        { "sync the folder", 3 },
    };

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheStopsAreEveryOperationOfAWrite()
    {
        Write(1);
        var operations = new List<string>();
        Write(2, operations.Add);

        Assert.Equal(StopsAndSaves.Select(row => (string)row[0]), operations);
    }

    [Theory]
    [MemberData(nameof(StopsAndSaves))]
    public void AWriteStoppedBeforeAnyOperationLeavesTheLastWholeSaveAndWritingGoesOn(string operation, int expected)
    {
        Write(1);
        Write(2);
        Assert.Throws<Stopped>(() => Write(3, StopBefore(operation)));

        Assert.Equal(expected, Read());
        Assert.Equal(expected, Read());
        Write(4);
        Assert.Equal(4, Read());
    }

    [Fact]
    public void AWholeNewFileOlderThanTheSaveIsNotTaken()
    {
        Write(1);
        Assert.Throws<Stopped>(() => Write(2, StopBefore("make the save the backup")));
        File.SetLastWriteTimeUtc(Path.Combine(folder.FullName, "save.new"), DateTime.UtcNow.AddHours(-1));

        Assert.Equal(1, Read());
    }

    private void Write(int number, Action<string>? beforeEach = null)
    {
        using var file = new SaveFile(folder.FullName, cipher) { BeforeEach = beforeEach ?? (_ => { }) };
        file.Write(new() { ["sys"] = new() { ["number"] = $"{number}" } }, waitForDisk: true);
    }

    private int Read()
    {
        using var file = new SaveFile(folder.FullName, cipher);
        return int.Parse(file.Read()["sys"]["number"], System.Globalization.CultureInfo.InvariantCulture);
    }

    private static Action<string> StopBefore(string operation) => next =>
    {
        if (next == operation)
        {
            throw new Stopped();
        }
    };

    private sealed class Stopped : Exception;
}
