using System.Diagnostics;

namespace Mewden.Desktop.Tests;

/// <summary>
/// Watches a part of the screen from another thread, as often as the screen can be read, and keeps each stretch of time
/// in which that part showed a single flat colour. It starts with the first picture of many colours, so the empty screen before a
/// window has drawn does not count.
/// </summary>
internal sealed class Film : IDisposable
{
    // Tinted, dimmed or half faded, a picture still shows dozens of colours on this grid; a bare screen shows one.
    private const int FlatColours = 3;
    private const int ManyColours = 20;
    private const int Columns = 24;
    private const int Rows = 40;

    private static readonly TimeSpan between = TimeSpan.FromMilliseconds(2);

    private readonly VirtualScreen screen;
    private readonly SKRectI area;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<string> flat = [];
    private readonly Thread camera;
    private volatile bool isRolling = true;
    private volatile string scene = "the start";
    private bool hasBegun;
    private double flatSince = double.NaN;

    public Film(VirtualScreen screen, SKRectI area)
    {
        (this.screen, this.area) = (screen, area);
        camera = new Thread(Roll) { IsBackground = true };
        camera.Start();
    }

    /// <summary>What the screen is showing or going to, for the report of a flat picture.</summary>
    public string Scene { set => scene = value; }

    /// <summary>Stops the film, and tells when the screen was flat, and on the way to which scene.</summary>
    public IReadOnlyList<string> Stop()
    {
        isRolling = false;
        camera.Join();
        return flat;
    }

    public void Dispose() => Stop();

    private void Roll()
    {
        while (isRolling)
        {
            var colours = screen.ColoursAt(area, Columns, Rows);
            hasBegun |= colours.Count >= ManyColours;
            var now = clock.Elapsed.TotalSeconds;
            var isFlat = hasBegun && colours.Count <= FlatColours;
            if (isFlat && double.IsNaN(flatSince))
            {
                flatSince = now;
                flat.Add("");
            }

            if (isFlat)
            {
                var shades = string.Join(", ", colours.Select(colour => $"#{colour:X6}"));
                flat[^1] = $"from {flatSince:F2} s to {now:F2} s of filming, on the way to {scene}: {shades}";
            }
            else
            {
                flatSince = double.NaN;
            }

            Thread.Sleep(between);
        }
    }
}
