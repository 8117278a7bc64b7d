/*
 * Opens a link with the system's default program, once it has passed as an http or https address
 * or a local .html file; otherwise it throws.
 */
using System.Diagnostics;

namespace Mewden.Desktop;

/// <summary>The player's web browser.</summary>
internal static class Browser
{
    /// <summary>
    /// IsAbsoluteUri is tested first because Scheme throws on a relative link.
    /// </summary>
    public static void Open(Uri link)
    {
        // The shell would as readily start a program.
        if (!link.IsAbsoluteUri || !(link.Scheme is "https" or "http" || IsLocalPage(link)))
        {
            throw new ArgumentException($"{link} is neither a web address nor a page.", nameof(link));
        }

        // Start may return null when no new process was needed.
        Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }

    private static bool IsLocalPage(Uri link) => link is { IsFile: true } && Path.GetExtension(link.LocalPath) == ".html";
}
