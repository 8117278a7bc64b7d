namespace Mewden.Engine.Services;

/// <summary>Any signal, as seen by a listener that does not need its value.</summary>
public interface ISignal
{
    IDisposable Add(Action listener);
}
