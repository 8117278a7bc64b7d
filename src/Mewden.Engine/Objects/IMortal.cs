namespace Mewden.Engine.Objects;

/// <summary>A scene object or a component: something that may have been destroyed while it was still referred to.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
