using System.Runtime.CompilerServices;

namespace Mewden.Game.Foundation;

/// <summary>One saved value: its key, and what it reads as until it is first written.</summary>
public readonly struct Saved<T>(string key, T defaultValue = default!)
{
    private static readonly PerApp<HashSet<string>> knownKeys = new(() => []);

    /// <summary>Takes a key such as <c>$"{TITLE}_{index}"</c> without allocating, since panels ask every frame.</summary>
    public Saved(ref DefaultInterpolatedStringHandler key, T defaultValue = default!) : this(Known(ref key), defaultValue) { }

    public T Get() => SaveHandler.GetSystemData(key, defaultValue);

    public void Set(T value, bool immediately = true) => SaveHandler.SetSystemData(key, value, immediately);

    private static string Known(ref DefaultInterpolatedStringHandler key)
    {
        if (!knownKeys.Value.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key.Text, out var known))
        {
            knownKeys.Value.Add(known = key.ToString());
        }

        key.Clear();
        return known;
    }
}
