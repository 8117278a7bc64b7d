namespace Mewden.Engine.Ui;

/// <summary>One of the two directions of the screen; as a number, the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
