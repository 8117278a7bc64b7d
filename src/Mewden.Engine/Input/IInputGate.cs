namespace Mewden.Engine.Input;

/// <summary>While shut, its object and all below it still catch the pointer, but no press, drag or click begins there.</summary>
public interface IInputGate
{
    bool IsShut { get; }

    /// <summary>Whether the object lies behind a gate that is shut.</summary>
    static bool Bars(SceneObject? target) =>
        target is not null && (target.TryGet<IInputGate>()?.IsShut == true || Bars(target.Parent));
}
