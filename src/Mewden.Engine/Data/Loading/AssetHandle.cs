namespace Mewden.Engine.Data;

/// <summary>One load of an asset. It completes on the main thread, in a later frame; disposing it releases the asset.</summary>
public sealed class AssetHandle : IDisposable
{
    private readonly Action<AssetHandle>? completed;
    private BakedAsset[] held = [];
    private int inMemory;
    private bool isReleased;

    internal AssetHandle(string key, Type type, Action<AssetHandle>? completed, bool picturesWhenDrawn)
    {
        Key = key;
        this.completed = completed;
        var loading = Task.Run(() => Load(type, picturesWhenDrawn));
        if (App.Current.Host.IsStepped)
        {
            loading.Wait();
        }
    }

    public string Key { get; }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : (float)inMemory / (held.Length + 1);

    /// <summary>The asset, once it is done and if it did not fail.</summary>
    public object? Result { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>Releases the asset. A load that is still running never completes.</summary>
    public void Dispose()
    {
        if (IsDone && !isReleased)
        {
            ReleaseHeld();
        }

        isReleased = true;
    }

    private void Load(Type type, bool picturesWhenDrawn)
    {
        try
        {
            (var asset, var needs) = Library.Current.Get(Key, type);
            held = picturesWhenDrawn ? [.. needs.Where(need => need is not Sprite)] : needs;
            Array.ForEach(held, need => need.Hold());
            foreach (var need in App.Current.Host.IsStepped ? [] : held)
            {
                need.BringIntoMemory();
                inMemory++;
            }

            MainThread.Post(() => Complete(asset, null));
        }
        catch (Exception error)
        {
            MainThread.Post(() => Complete(null, error));
        }
    }

    private void Complete(object? asset, Exception? error)
    {
        if (isReleased)
        {
            ReleaseHeld();
            return;
        }

        (Result, Error, IsDone) = (asset, error, true);
        completed?.Invoke(this);
    }

    private void ReleaseHeld() => Array.ForEach(held, need => need.Release());
}
