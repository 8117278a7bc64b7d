namespace Mewden.Engine.Input;

/// <summary>Takes the mouse wheel over its object, which would otherwise be a pinch.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
