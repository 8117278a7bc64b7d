namespace Mewden.Engine.Services;

/// <summary>
/// A static variable that belongs to the running application: each application has its own value, made at first use.
/// Keep it in a static readonly field.
/// </summary>
public sealed class PerApp<T>(Func<T>? create = null)
{
    private readonly int slot = AppState.TakeSlot();

    public ref T Value => ref App.Current.State.Cell(slot, create).Value!;
}
