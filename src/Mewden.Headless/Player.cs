using System.Runtime.CompilerServices;
using Serilog;

namespace Mewden.Headless;

/// <summary>
/// A scripted player at a game with no window. Time passes only while the player waits or acts, and any error that the
/// game logs meanwhile is thrown.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Seconds of game time after which the player gives up waiting.</summary>
    public const float Patience = 20;

    private readonly PlayerOptions options;
    private int starts;
    private long framesPlayed;
    private bool expectsErrors;
    private List<Dictionary<string, byte[]>>? savesByFrame;

    public Player(PlayerOptions? options = null)
    {
        this.options = options ??= new PlayerOptions();
        SaveDirectory = options.SaveDirectory ?? Directory.CreateTempSubdirectory("mewden-").FullName;
        Clock = new SteppedClock(options.Now);
        Start();
    }

    public App App { get; private set; } = null!;

    public SteppedClock Clock { get; private set; }

    public LogRecorder Log { get; } = new();

    public SoundRecorder Sounds { get; } = new();

    public string SaveDirectory { get; }

    /// <summary>The game time of all starts together.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)framesPlayed / Time.FramesPerSecond);

    /// <summary>The addresses that the game has opened in the browser.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Steps that many frames, or fewer if the game quits.</summary>
    public void Frames(int count = 1)
    {
        App.MakeCurrent();
        for (var i = 0; i < count && !App.IsQuitting; i++)
        {
            framesPlayed++;
            Clock.Step();
            App.Step();
            savesByFrame?.Add(ReadSaveFiles());
            ThrowLoggedErrors();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling((seconds * Time.FramesPerSecond) - 0.01f));

    public void WaitUntil(
        Func<bool> condition, float patience = Patience,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryWaitUntil(condition, patience))
        {
            throw new PlayException($"Waited {patience} s in vain for: {description}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float patience = Patience)
    {
        App.MakeCurrent();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= patience * Time.FramesPerSecond)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    /// <summary>Lets the game log errors during something that the script expects to go wrong, and gives them.</summary>
    public List<string> ErrorsDuring(Action play)
    {
        expectsErrors = true;
        play();
        expectsErrors = false;
        return Log.TakeErrors();
    }

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public void PutAside(TimeSpan away)
    {
        App.PauseChanged.Invoke(true);
        Clock.Now += away;
        App.PauseChanged.Invoke(false);
        Frames();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        App.Dispose();
        ThrowLoggedErrors();
    }

    /// <summary>Closes the game, stays away for a while, and starts it again on the same save.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock = new SteppedClock(Clock.Now + away);
        Start();
    }

    /// <summary>What has reached the disk so far, by file name, oldest first.</summary>
    public Dictionary<string, byte[]> ReadSaveFiles() =>
        // An empty file has nothing to lose, and the running game's lock is one that cannot be read.
        new DirectoryInfo(SaveDirectory).GetFiles().Where(file => file.Length > 0).OrderBy(file => file.LastWriteTimeUtc)
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    /// <summary>Plays, and gives what had reached the disk after each of its frames: all that a kill then would leave.</summary>
    public List<Dictionary<string, byte[]>> SavesDuring(Action play)
    {
        savesByFrame = [];
        try
        {
            play();
            return savesByFrame;
        }
        finally
        {
            savesByFrame = null;
        }
    }

    /// <summary>Ends the game with no chance to save, and starts it again on what had reached the disk.</summary>
    public void KillAndRestart(TimeSpan away = default) => RestartOn(ReadSaveFiles(), away);

    /// <summary>Starts the game again on files that were read earlier, even by another player.</summary>
    /// <param name="saveFiles">Written in their order, so that the later ones are the newer.</param>
    public void RestartOn(Dictionary<string, byte[]> saveFiles, TimeSpan away = default)
    {
        Quit();
        Array.ForEach(Directory.GetFiles(SaveDirectory), File.Delete);
        foreach (var (name, bytes) in saveFiles)
        {
            File.WriteAllBytes(Path.Combine(SaveDirectory, name), bytes);
        }

        Restart(away);
    }

    public void Dispose()
    {
        App.Dispose();
        if (options.SaveDirectory is null)
        {
            Directory.Delete(SaveDirectory, recursive: true);
        }

        ThrowLoggedErrors();
    }

    private void Start()
    {
        App = new App(new Host
        {
            Content = options.Content,
            Clock = Clock,
            Logger = new LoggerConfiguration().WriteTo.Sink(Log).CreateLogger(),
            Speaker = Sounds,
            SaveDirectory = SaveDirectory,
            Locale = options.Locale,
            RandomSeed = options.RandomSeed + starts++,
            OpenLink = options.HasBrowser ? OpenedLinks.Add : NoBrowser,
            IsStepped = true,
        });
        options.Start();
    }

    private static void NoBrowser(Uri link) => throw new InvalidOperationException($"No browser can open {link}.");

    private void ThrowLoggedErrors()
    {
        if (Log.HasErrors && !expectsErrors)
        {
            throw new PlayException($"The game logged:\n{string.Join('\n', Log.TakeErrors())}") { IsLoggedError = true };
        }
    }
}
