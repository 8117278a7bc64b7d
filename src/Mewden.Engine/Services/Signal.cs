using R3;

namespace Mewden.Engine.Services;

/// <summary>An event without a value, to which both code and data can bind listeners.</summary>
public class Signal : Signal<Unit>
{
    public new IDisposable Add(Action listener) => base.Add(listener);

    public void Invoke() => Invoke(Unit.Default);
}
