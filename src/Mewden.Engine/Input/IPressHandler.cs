namespace Mewden.Engine.Input;

/// <summary>Hears a pointer go down on its object, or on a child without such a handler, and come up again anywhere.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }
}
