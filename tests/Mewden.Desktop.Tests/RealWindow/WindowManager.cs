using System.Runtime.InteropServices;

namespace Mewden.Desktop.Tests;

/// <summary>Does for a test what a window manager does for a player: asks a window to close and shows its icon.</summary>
internal sealed class WindowManager : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsPerEvent = 24;
    private const int IconHeader = 2;

    private readonly nint display;

    public WindowManager(string display) =>
        this.display = XOpenDisplay(display) is var opened && opened != 0 ? opened : throw new IOException($"No display {display}.");

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public void Close(string window)
    {
        var id = nint.Parse(window);

        // The event's words: its kind, a serial number, whether it was sent, the display, the window, what it is about,
        // how wide its data are, and the data: the request and the time of the click.
        var message = new nint[WordsPerEvent];
        (message[0], message[3], message[4], message[5], message[6], message[7]) =
            (ClientMessage, display, id, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"));
        _ = XSendEvent(display, id, propagate: false, eventMask: 0, message);
        _ = XFlush(display);
    }

    /// <summary>The largest of the pictures that the window gives for its icon, if it gives any.</summary>
    public SKBitmap? IconOf(string window)
    {
        _ = XGetWindowProperty(
            display, nint.Parse(window), Atom("_NET_WM_ICON"), 0, int.MaxValue, delete: false, anyType: 0,
            out _, out _, out var count, out _, out var words);
        try
        {
            // Each picture is its width, its height, then one word for each pixel in ARGB.
            var all = new nint[count];
            if (count > 0)
            {
                Marshal.Copy(words, all, 0, (int)count);
            }

            var pictures = new List<(int Width, int Height, int Start)>();
            for (var start = 0; start + IconHeader <= all.Length; start += IconHeader + ((int)all[start] * (int)all[start + 1]))
            {
                pictures.Add(((int)all[start], (int)all[start + 1], start + IconHeader));
            }

            return pictures.Count == 0 ? null : Picture(all, pictures.MaxBy(picture => picture.Width));
        }
        finally
        {
            _ = XFree(words);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    private static SKBitmap Picture(nint[] words, (int Width, int Height, int Start) picture)
    {
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        for (var pixel = 0; pixel < picture.Width * picture.Height; pixel++)
        {
            bitmap.SetPixel(pixel % picture.Width, pixel / picture.Width, (uint)words[picture.Start + pixel]);
        }

        return bitmap;
    }

    private nint Atom(string name) => XInternAtom(display, name, onlyIfExists: false);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(
        nint display, nint window, bool propagate, nint eventMask, nint[] happened);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, bool delete,
        nint anyType, out nint type, out int format, out nint count, out nint bytesAfter, out nint words);

    [DllImport(Library)]
    private static extern int XFree(nint data);
}
