using Serilog;
using Serilog.Core;

namespace Mewden.Desktop;

/// <summary>The folder that holds the save and the log.</summary>
internal sealed class SaveFolder
{
    private const long LogLimit = 2 << 20;

    /// <exception cref="CannotStartException">It cannot be made or written to.</exception>
    public SaveFolder(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(path).FullName;
            MakeRoomInLog();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"Cannot save in \"{path}\": {error.Message}", error);
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mewden");

    public string FullName { get; }

    public string LogFile => Path.Combine(FullName, "mewden.log");

    /// <summary>Another copy of the game may be writing to the same log, if only to say that it cannot run beside this one.</summary>
    public Logger OpenLog() =>
        new LoggerConfiguration().WriteTo.File(LogFile, fileSizeLimitBytes: LogLimit, shared: true).CreateLogger();

    // A full log takes no more lines, so every run starts with at least half of it free.
    private void MakeRoomInLog()
    {
        new FileStream(LogFile, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
        if (new FileInfo(LogFile).Length > LogLimit / 2)
        {
            File.Move(LogFile, Path.ChangeExtension(LogFile, ".old.log"), overwrite: true);
        }
    }
}
