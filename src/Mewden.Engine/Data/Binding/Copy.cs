namespace Mewden.Engine.Data;

/// <summary>The objects and components of the copy of a template that is being made, by their numbers in its plan.</summary>
internal sealed record Copy(SceneObject[] Objects, Component[] Components)
{
    /// <summary>For values outside any template.</summary>
    public static Copy None { get; } = new([], []);
}
