using System.Diagnostics;

namespace Mewden.Desktop;

/// <summary>The player's web browser.</summary>
internal static class Browser
{
    public static void Open(Uri link)
    {
        // The shell would as readily start a program.
        if (link is not { IsAbsoluteUri: true, Scheme: "https" or "http" })
        {
            throw new ArgumentException($"{link} is not a web address.", nameof(link));
        }

        Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }
}
