namespace Mewden.Engine.Timing;

/// <summary>Work that is stepped once a frame, from the next frame on, until it ends, fails or is disposed.</summary>
public abstract class Ticker : IDisposable
{
    private static readonly PerApp<List<Ticker>> running = new(() =>
    {
        var tickers = new List<Ticker>();
        FrameLoop.Add(FramePhase.Routines, () => StepAll(tickers));
        return tickers;
    });

    private readonly long firstFrame = Time.Frame + 1;

    protected Ticker() => running.Value.Add(this);

    /// <summary>How many routines, timers and watches are alive.</summary>
    public static int Count => running.Value.Count;

    public bool IsDone { get; private set; }

    public void Dispose() => IsDone = true;

    /// <returns>Whether to go on.</returns>
    protected abstract bool Tick();

    protected void Step()
    {
        try
        {
            if (!Tick())
            {
                IsDone = true;
            }
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Error(error);
        }
    }

    private static void StepAll(List<Ticker> tickers)
    {
        var frame = Time.Frame;
        for (var i = 0; i < tickers.Count; i++)
        {
            if (!tickers[i].IsDone && tickers[i].firstFrame <= frame)
            {
                tickers[i].Step();
            }
        }

        tickers.RemoveAll(static ticker => ticker.IsDone);
    }
}
