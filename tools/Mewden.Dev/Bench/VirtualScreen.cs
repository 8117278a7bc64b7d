using System.Diagnostics;

namespace Mewden.Dev.Bench;

/// <summary>An X server with no monitor, on a display number that it picks for itself.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string Mode = "1000x1280x24";

    private readonly Process server;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", Mode])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Display { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
