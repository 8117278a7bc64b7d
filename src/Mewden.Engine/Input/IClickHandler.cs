namespace Mewden.Engine.Input;

/// <summary>Hears a press that ends on the object where it began, unless some other object was dragged by it.</summary>
public interface IClickHandler
{
    void OnClick(Pointer pointer);
}
