/*
 * Stores one application's values in slots numbered for the whole process, each filled on first
 * use.
 */
using System.Runtime.CompilerServices;

namespace Mewden.Engine.Services;

/// <summary>The values behind every <see cref="PerApp{T}"/> for one application.</summary>
internal sealed class AppState
{
    private const int Capacity = 512;

    private static int slotsTaken;

    private readonly object?[] cells = new object?[Capacity];
    private readonly Lock gate = new();

    public static int TakeSlot() => Interlocked.Increment(ref slotsTaken) - 1;

    public StrongBox<T> Cell<T>(int slot, Func<T>? create)
    {
        if (cells[slot] is { } cell)
        {
            // This cast is unchecked, so a slot must be asked for with the same T each time.
            return Unsafe.As<StrongBox<T>>(cell);
        }

        lock (gate)
        {
            // Looks again under the lock, so threads racing for an empty slot run create once.
            return (StrongBox<T>)(cells[slot] ??= new StrongBox<T>(create is null ? default! : create()));
        }
    }
}
