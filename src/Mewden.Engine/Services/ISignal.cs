namespace Mewden.Engine.Services;

/// <summary>Any signal, as data binds calls to it.</summary>
public interface ISignal
{
    void Bind(Action<object?> call);
}
