using System.Runtime.InteropServices;

namespace Mewden.Desktop.Tests;

/// <summary>
/// Counts the pictures drawn on a screen, as the server reports them. The game draws one each frame, still or not, after at
/// least one step of its own: the count tells how far it has got, however slowly a busy machine runs it.
/// </summary>
internal sealed class ScreenFrames : IDisposable
{
    private const string Library = "libXdamage.so.1";
    private const string X11 = "libX11.so.6";
    private const int WordsPerEvent = 24;

    // The server reports once when something is drawn on a screen that it holds as clean; each report read cleans it again.
    private const int ReportNonEmpty = 3;
    private const int DamageNotify = 0;

    private readonly nint display;
    private readonly nint damage;
    private readonly int notification;
    private readonly nint[] happened = new nint[WordsPerEvent];
    private long count;

    public ScreenFrames(string display)
    {
        this.display = XOpenDisplay(display) is var opened && opened != 0 ? opened : throw new IOException($"No display {display}.");
        if (!XDamageQueryExtension(this.display, out var eventBase, out _))
        {
            throw new IOException($"The display {display} does not report what is drawn on it.");
        }

        notification = eventBase + DamageNotify;
        damage = XDamageCreate(this.display, XDefaultRootWindow(this.display), ReportNonEmpty);
        _ = XFlush(this.display);
    }

    /// <summary>How many pictures have been drawn since the count began; fewer when two came between readings.</summary>
    public long Count
    {
        get
        {
            while (XPending(display) > 0)
            {
                _ = XNextEvent(display, happened);
                if ((int)happened[0] == notification)
                {
                    count++;
                    XDamageSubtract(display, damage, 0, 0);
                }
            }

            return count;
        }
    }

    public void Dispose()
    {
        XDamageDestroy(display, damage);
        _ = XCloseDisplay(display);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XPending(nint display);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, nint[] happened);

    [DllImport(Library)]
    private static extern bool XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [DllImport(Library)]
    private static extern nint XDamageCreate(nint display, nint drawable, int level);

    [DllImport(Library)]
    private static extern void XDamageSubtract(nint display, nint damage, nint repair, nint parts);

    [DllImport(Library)]
    private static extern void XDamageDestroy(nint display, nint damage);
}
