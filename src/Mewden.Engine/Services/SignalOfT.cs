using R3;

namespace Mewden.Engine.Services;

/// <summary>An event with a value. Listeners run in the order they were added, and one that fails stops no other.</summary>
public class Signal<T> : ISignal
{
    // Replaced rather than changed, so that a listener may add or remove listeners.
    private Action<T>[] listeners = [];

    public IDisposable Add(Action<T> listener)
    {
        listeners = [.. listeners, listener];
        return Disposable.Create(() => listeners = Array.FindAll(listeners, other => !ReferenceEquals(other, listener)));
    }

    public IDisposable Add(Action listener) => Add(_ => listener());

    void ISignal.Bind(Action<object?> call) => Add(value => call(value));

    public void Clear() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            Guard.Run(listener, value);
        }
    }
}
