using System.Diagnostics;

namespace Mewden.Desktop.Tests;

/// <summary>Runs the Windows build of the game on this machine, so that the same tests play it.</summary>
internal static class Wine
{
    /// <summary>Wine's C: drive and registry. Tests ask for a scratch one, so that they touch no player's save.</summary>
    public static string Prefix => Environment.GetEnvironmentVariable("WINEPREFIX")
        ?? throw new InvalidOperationException("Set WINEPREFIX to a scratch folder for Wine's own files.");

    /// <summary>%LOCALAPPDATA%, where Wine keeps it on this machine.</summary>
    public static string LocalAppData => Path.Combine(Prefix, "drive_c", "users", Environment.UserName, "AppData", "Local");

    public static bool IsNeededFor(string file) =>
        !OperatingSystem.IsWindows() && file.EndsWith(".exe", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A path such as /tmp/x is read on the drive of the working folder, which Wine maps to the root of this machine, so
    /// the arguments stay as they are.
    /// </summary>
    public static ProcessStartInfo Start(string program, IEnumerable<string> arguments) => new("wine", [program, .. arguments])
    {
        Environment =
        {
            ["WINEPREFIX"] = Prefix,
            ["WINEDEBUG"] = "-all",

            // Wine cannot map memory as the runtime asks when code and data share no page, and the runtime then dies.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        },
    };
}
