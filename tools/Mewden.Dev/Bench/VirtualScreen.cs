using System.Diagnostics;

namespace Mewden.Dev.Bench;

/// <summary>
/// An X server with no monitor, on a display number that it picks for itself, with a black background and its pixels in a
/// file of their own.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string Mode = "1000x1280x24";

    private readonly Process server;
    private readonly string folder = Directory.CreateTempSubdirectory("mewden-screen").FullName;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-noreset", "-br", "-fbdir", folder, "-screen", "0", Mode])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Display { get; }

    public Framebuffer Pixels => new(Path.Combine(folder, "Xvfb_screen0"));

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
