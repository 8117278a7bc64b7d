namespace Mewden.Engine.Ui;

/// <summary>Fades everything on and below its object, and can let the pointer through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesHits { get; set; } = true;
}
