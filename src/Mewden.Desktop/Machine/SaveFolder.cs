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

    public Logger OpenLog() => new LoggerConfiguration().WriteTo.File(LogFile, fileSizeLimitBytes: LogLimit).CreateLogger();

    // A full log takes no more lines, so every run starts with at least half of it free.
    private void MakeRoomInLog()
    {
        File.AppendAllText(LogFile, "");
        if (new FileInfo(LogFile).Length > LogLimit / 2)
        {
            File.Move(LogFile, Path.ChangeExtension(LogFile, ".old.log"), overwrite: true);
        }
    }
}
