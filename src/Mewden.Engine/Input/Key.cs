namespace Mewden.Engine.Input;

/// <summary>The keys that stand in for a phone's senses.</summary>
public enum Key
{
    Escape,
    Space,
    Left,
    Right,
    Up,
    Down,
}
