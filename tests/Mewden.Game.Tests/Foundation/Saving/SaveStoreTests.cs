/*
 * Tests how SaveHandler keeps values across restarts, kills, damaged files and failed writes.
 * Values are set and read through the handler's memory, while the disk is reached through three
 * files: the save, its backup and the new file being written. A read alone therefore proves little
 * about the disk, so tests restart first. Restart ends the game in order and lets deferred writes
 * out, whereas KillAndRestart loses what had not been written. Write and Read work on one value,
 * "number", and Other is a second one that shows whether two values travel together.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class SaveStoreTests : IDisposable
{
    private readonly Player player = new(new PlayerOptions { Start = SaveHandler.Initialize });

    private string Current => Path.Combine(player.SaveDirectory, "save.dat");

    private string Backup => Path.Combine(player.SaveDirectory, "save.bak");

    private string Draft => Path.Combine(player.SaveDirectory, "save.new");

    public void Dispose() => player.Dispose();

    [Fact]
    public void AValueIsStoredAsKnownText()
    {
        Assert.Equal("E3FA64026414C013", SaveHandler.GetMd5Str("Mewdendesktop"));
        Assert.Equal("6DqlXqX8CPXvuzdVlI4nGw==", SaveHandler.EncryptString("2.0", "___ICKey"));
        Assert.Equal("2.0", SaveHandler.DecryptString("6DqlXqX8CPXvuzdVlI4nGw==", "___ICKey"));
    }

    [Fact]
    public void ValuesOfEveryKindOutliveARestartAndNoneIsInTheClear()
    {
        var seen = Time.Now;
        StatsManager.PGStatus door = new("门", true, PuzzleGameItemScript.PuzzleItemType.Toggle, false, 4);
        StatsManager.SetMewdenLastDataTime(seen);
        StatsManager.SetUsingCat(1, 12, 0, "Ginger");
        StatsManager.SetInterAdInterval(180);
        StatsManager.SetTimerItemInfo("a", new GetItemInfo(ItemType.Star, 3));
        StatsManager.SetFGItemInfo(FindingType.PuzzleItem, "Shed", [door]);
        // Clearing the returned list must leave the store alone: the next read still finds the one
        // door.
        StatsManager.GetFGItemInfo<StatsManager.PGStatus>(FindingType.PuzzleItem, "Shed").Clear();
        Assert.Single(StatsManager.GetFGItemInfo<StatsManager.PGStatus>(FindingType.PuzzleItem, "Shed"));

        player.Restart();

        Assert.Equal(seen, StatsManager.GetMewdenLastDateTime());
        // The two cats differ only in where their numbers divide: 1, 12, 0 and 11, 2, 0 both run
        // together as 1120, so a key without separators would give Ginger to both.
        Assert.Equal(("Ginger", ""), (StatsManager.GetUsingCat(1, 12, 0), StatsManager.GetUsingCat(11, 2, 0)));
        Assert.Equal(180, StatsManager.GetInterAdInterval());
        Assert.Equal(new GetItemInfo(ItemType.Star, 3), StatsManager.GetTimerItemInfo("a"));
        Assert.Equal([door], StatsManager.GetFGItemInfo<StatsManager.PGStatus>(FindingType.PuzzleItem, "Shed"));
        // Stored key names such as "___ICKey" begin with these underscores, so finding none shows
        // that names are hidden as well as values.
        Assert.DoesNotContain("___", File.ReadAllText(Current));
    }

    [Fact]
    public void ADeferredWriteReachesTheDiskAtAFlushOrAtQuit()
    {
        // The deferred 1 is readable at once from memory, but the kill takes it and Read falls
        // back to 0.
        Write(1, immediately: false);
        Assert.Equal(1, Read());
        player.KillAndRestart();
        Assert.Equal(0, Read());

        Write(2, immediately: false);
        SaveHandler.ApplyChangesToDatabase();
        player.Frames();
        player.KillAndRestart();
        Assert.Equal(2, Read());

        Write(3, immediately: false);
        player.Restart();
        Assert.Equal(3, Read());
    }

    [Fact]
    public void AnUnchangedValueWritesNothingButStillDropsADeferredOne()
    {
        Write(1);
        // Disk and memory part here: the file holds 1 while 2 is pending. Setting 1 again matches
        // the file, so it must cancel the 2, or the orderly restart would write it out.
        var before = File.ReadAllBytes(Current);
        Write(2, immediately: false);
        Write(1);
        player.Restart();

        Assert.Equal(1, Read());
        Assert.Equal(before, File.ReadAllBytes(Current));
    }

    [Fact]
    public void ADeferredWriteIsNeverOvertakenByALaterOne()
    {
        Write(1, immediately: false);
        // The immediate write of "other" has to carry the earlier deferred "number" with it;
        // otherwise the kill would leave (0, 2), a state that skips a change.
        SaveHandler.SetSystemData("other", 2, SaveImmediately: true);
        player.Frames();
        player.KillAndRestart();

        Assert.Equal((1, 2), (Read(), Other));
    }

    [Fact]
    public void AStepIsSavedWholeOrNotAtAll()
    {
        Write(1);
        // The inner step ends normally, yet its value is undone with the rest when the outer step
        // throws. The kill that follows checks that neither value had reached the disk.
        Assert.Throws<InvalidOperationException>(() => SaveHandler.InOneStep(() =>
        {
            SaveHandler.SetSystemData("number", 2, SaveImmediately: true);
            SaveHandler.InOneStep(() => SaveHandler.SetSystemData("other", 2, SaveImmediately: true));
            throw new InvalidOperationException();
        }));
        Assert.Equal((1, 0), (Read(), Other));
        player.Frames();
        player.KillAndRestart();
        Assert.Equal((1, 0), (Read(), Other));

        // A step in which every value is deferred stays deferred: both 3s are visible inside it,
        // but the kill brings back (1, 0).
        SaveHandler.InOneStep(() =>
        {
            SaveHandler.SetSystemData("number", 3, SaveImmediately: false);
            SaveHandler.SetSystemData("other", 3, SaveImmediately: false);
            Assert.Equal((3, 3), (Read(), Other));
        });
        player.Frames();
        player.KillAndRestart();
        Assert.Equal((1, 0), (Read(), Other));

        // One immediate value is enough to write the whole step, so the deferred 4 survives the
        // kill too.
        SaveHandler.InOneStep(() =>
        {
            SaveHandler.SetSystemData("number", 4, SaveImmediately: false);
            SaveHandler.SetSystemData("other", 4, SaveImmediately: true);
        });
        player.Frames();
        player.KillAndRestart();
        Assert.Equal((4, 4), (Read(), Other));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("emptied")]
    [InlineData("zeroed")]
    [InlineData("flipped")]
    public void ADamagedSaveIsKeptAndTheBackupUsed(string damage)
    {
        // Two writes are needed so that the files differ: the save holds 2 and the backup 1, which
        // makes the source of the recovered value plain.
        Write(1);
        Write(2);
        player.Quit();
        var whole = File.ReadAllBytes(Current);
        // Each case breaks the file differently: one byte short, no bytes, the right length but
        // only zeros, or a single changed bit in the last byte.
        byte[] damaged = damage switch
        {
            "cut" => whole[..^1],
            "emptied" => [],
            "zeroed" => new byte[whole.Length],
            _ => [.. whole[..^1], (byte)(whole[^1] ^ 1)],
        };
        File.WriteAllBytes(Current, damaged);

        Assert.Contains("damaged", Assert.Single(player.ErrorsDuring(() => player.Restart())));
        Assert.Equal(1, Read());
        Assert.Equal(damaged, File.ReadAllBytes($"{Current}.damaged-1"));
    }

    [Theory]
    [InlineData("while the new file is written", 2)]
    [InlineData("once the new file is written", 3)]
    [InlineData("once the old file is the backup", 3)]
    [InlineData("with only the backup and a cut new file", 2)]
    public void AWriteCutAtAnyStepStartsFromTheLastWholeSave(string step, int expected)
    {
        Write(1);
        Write(2);
        // After two writes the save is the second and the backup the first. Taking the bytes of
        // all three generations lets any stage of the third write be laid out by hand.
        var (second, first) = (File.ReadAllBytes(Current), File.ReadAllBytes(Backup));
        Write(3);
        player.Quit();
        var third = File.ReadAllBytes(Current);

        // Written in this order, so that the new file is the newest, as the writer leaves it.
        player.RestartOn(step switch
        {
            "while the new file is written" => new() { ["save.dat"] = second, ["save.bak"] = first, ["save.new"] = third[..^9] },
            "once the new file is written" => new() { ["save.dat"] = second, ["save.bak"] = first, ["save.new"] = third },
            "once the old file is the backup" => new() { ["save.bak"] = second, ["save.new"] = third },
            _ => new() { ["save.bak"] = second, ["save.new"] = third[..^9] },
        });
        Assert.Equal(expected, Read());
        // The starts that yield 2 are those whose new file lacks its last nine bytes; it is set
        // aside under another name, unchanged, and not deleted.
        if (expected == 2)
        {
            Assert.Equal(third[..^9], File.ReadAllBytes($"{Draft}.damaged-1"));
        }

        Write(4);
        player.KillAndRestart();
        Assert.Equal(4, Read());
        // The second kill comes with no write in between, so it shows that starting up left the
        // save as it was.
        player.KillAndRestart();
        Assert.Equal(4, Read());
    }

    [Fact]
    public void QuittingWaitsForTheLastOfManyWritesInTheBackground()
    {
        player.Quit();
        // This app runs unstepped, so writes can still be under way when the loop ends. Leaving
        // the using block must wait for them, or the restart would find a number below 500.
        using (var realTime = new App(player.App.Host with { IsStepped = false }))
        {
            SaveHandler.Initialize();
            for (var number = 1; number <= 500; number++)
            {
                SaveHandler.SetSystemData("number", number, true);
                realTime.Step();
            }
        }

        player.Restart();
        Assert.Equal(500, Read());
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgain()
    {
        // A directory with the new file's name makes each attempt to create that file fail. Over
        // ten seconds of waiting only one error may be logged; once the directory is gone, a retry
        // must store the 1 without another Write.
        Directory.CreateDirectory(Draft);
        Assert.Single(player.ErrorsDuring(() =>
        {
            Write(1);
            player.Wait(10);
        }));

        Directory.Delete(Draft);
        player.Wait(3);
        player.KillAndRestart();
        Assert.Equal(1, Read());
    }

    [Fact]
    public void ASaveThatCannotBeReadEndsTheGameUntouched()
    {
        Write(1);
        player.Quit();
        // Holding the file open without sharing makes it unreadable, though not damaged. The start
        // must then fail, not fall back to the backup or an empty save, and the value is found
        // again once the file is released.
        using (File.Open(Current, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Single(player.ErrorsDuring(() => player.Restart()));
            Assert.NotNull(player.App.Failure);
            Assert.Equal("未加载系统数据", Assert.Throws<InvalidOperationException>(() => Read()).Message);
        }

        player.Restart();
        Assert.Equal(1, Read());
    }

    [Fact]
    public void ASecondCopyOnTheSameSaveLeavesWithAMessage()
    {
        using var second = new Player(new PlayerOptions { SaveDirectory = player.SaveDirectory, Start = SaveHandler.Initialize });

        Assert.Contains("already running", second.App.Failure);
        Assert.Single(second.Log.TakeErrors());
    }

    [Fact]
    public void AValueThatDoesNotDecodeIsLoggedOnceAndReadsAsItsDefault()
    {
        // The text is no number, so each read gives the default of 2 keys and the two add up to 4.
        // Reading twice shows that the error is not logged again.
        SaveHandler.SetSystemData("___ICKey", "many", true);

        Assert.Single(player.ErrorsDuring(() => Assert.Equal(4UL, player.Owns(ItemType.Key) + player.Owns(ItemType.Key))));
    }

    [Fact]
    public void ReadingAnUnchangedValueAllocatesNothing()
    {
        static ulong ReadSome() => StatsManager.GetItemCount(ItemType.Key) + (ulong)StatsManager.GetUsingFurniture(1, 2);
        StatsManager.RemoveItem(ItemType.Key, 1);

        // One of the two default keys is gone, leaving 1. This read also comes before the
        // measurement, so that any work caused by the change is not counted.
        Assert.Equal(1UL, ReadSome());
        Assert.Equal(0, Allocations.Of(() => ReadSome()));
    }

    [Fact]
    public void TemporarySlotsKeepTheirGroupsApartUntilDeleted()
    {
        // Temporary data must be loaded before it is read; until then a read throws and does not
        // give the default.
        Assert.Throws<InvalidOperationException>(() => SaveHandler.GetTempData("n", 0, 1));
        SaveHandler.LoadTempData(1);
        SaveHandler.SetTempData("n", 5, 1, SaveImmediately: true);
        SaveHandler.SetTempData("n", 6, 10, SaveImmediately: true);
        SaveHandler.SetTempData("n", 7, 10, SaveImmediately: false);
        // Groups 1 and 10 share their first digit, so deleting by a bare prefix would take both.
        // The 6 must survive, while the deferred 7 is gone after the switch to slot 2 and the
        // restart.
        SaveHandler.DeleteTempDataGroup(1);
        SaveHandler.LoadTempData(2);
        Assert.Equal(0, SaveHandler.GetTempData("n", 0, 10));

        player.Restart();
        SaveHandler.LoadTempData(1);
        Assert.Equal((0, 6), (SaveHandler.GetTempData("n", 0, 1), SaveHandler.GetTempData("n", 0, 10)));
        SaveHandler.DeleteAllTempDataTable();
        SaveHandler.LoadTempData(1);
        Assert.Equal(0, SaveHandler.GetTempData("n", 0, 10));
    }

    /// <summary>
    /// Gives 0 when no number is stored, which is why the tests write numbers from 1 up.
    /// </summary>
    private static int Read() => SaveHandler.GetSystemData("number", 0);

    private static int Other => SaveHandler.GetSystemData("other", 0);

    /// <summary>
    /// Runs the player on after setting the value, so that an immediate write is on disk before a
    /// test kills the game or reads the file.
    /// </summary>
    private void Write(int number, bool immediately = true)
    {
        SaveHandler.SetSystemData("number", number, immediately);
        player.Frames();
    }
}
