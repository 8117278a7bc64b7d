namespace Mewden.Engine.Data;

/// <summary>
/// A picture or sound from the baker. Its bulk is in memory while a load holds it, and after that for as long as it is
/// still in use, so that a copy may outlive the release of its template.
/// </summary>
public abstract class BakedAsset(string key)
{
    private const int IdleFrames = 30;

    private static readonly PerApp<List<BakedAsset>> unheld = new(() =>
    {
        var assets = new List<BakedAsset>();
        FrameLoop.Add(FramePhase.Destruction, () => assets.RemoveAll(static asset => asset.TryForget()));
        return assets;
    });

    private readonly Lock gate = new();
    private volatile bool isInMemory;
    private Task? reading;
    private int holds;
    private long lastUsedFrame;
    private bool isAwaited;

    public string Key => key;

    public bool IsInMemory => isInMemory;

    public override string ToString() => key;

    internal void Hold() => Interlocked.Increment(ref holds);

    internal void Release()
    {
        if (Interlocked.Decrement(ref holds) == 0)
        {
            lastUsedFrame = Time.Frame;
            unheld.Value.Add(this);
        }
    }

    internal void BringIntoMemory()
    {
        lock (gate)
        {
            if (!isInMemory)
            {
                Read(App.Current.Host.Content.BakedFolder);
                isInMemory = true;
            }
        }
    }

    /// <summary>
    /// Fetches the bulk ahead of its first use, which then waits for it if it has still not come, so that a picture that
    /// is shown at once appears together with its neighbours. A stepped host needs no warning, since it reads the bulk as it
    /// is used.
    /// </summary>
    public void Prepare()
    {
        if (!App.Current.Host.IsStepped && !isInMemory)
        {
            (lastUsedFrame, isAwaited) = (Time.Frame, true);
            Fetch();
        }
    }

    /// <summary>
    /// Whether the bulk is there to use now. If it is not, it is fetched for a later frame; a prepared one is waited for.
    /// </summary>
    protected bool TryUse()
    {
        lastUsedFrame = Time.Frame;
        Fetch();
        if (!isInMemory && (isAwaited || App.Current.Host.IsStepped))
        {
            reading!.Wait();
        }

        isAwaited = false;
        return isInMemory;
    }

    protected abstract void Read(string bakedFolder);

    protected abstract void Forget();

    private void Fetch()
    {
        if (!isInMemory && reading is null)
        {
            unheld.Value.Add(this);
            reading = Task.Run(() => Guard.Run(BringIntoMemory));
        }
    }

    /// <returns>Whether it needs no more watching.</returns>
    private bool TryForget()
    {
        if (holds > 0 || Time.Frame - lastUsedFrame < IdleFrames || reading is { IsCompleted: false } || !gate.TryEnter())
        {
            return holds > 0;
        }

        if (holds == 0)
        {
            (isInMemory, reading, isAwaited) = (false, null, false);
            Forget();
        }

        gate.Exit();
        return true;
    }
}
