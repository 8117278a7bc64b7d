namespace Mewden.Game.Finding;

/// <summary>Tells the camera whether the player is dragging the map, rather than something in front of it.</summary>
public sealed class DragEventHandler : Component, IDragHandler
{
    private static readonly PerApp<Pointer?> dragging = new();

    public static bool isInMapDragging => dragging.Value is not null;

    /// <summary>Whether the drag is a turn of the wheel, which zooms about the mouse.</summary>
    public static bool IsWheeling => dragging.Value is { IsWheel: true };

    public void OnDrag(Pointer pointer) => dragging.Value = pointer;

    public void OnEndDrag(Pointer pointer) => dragging.Value = null;

    protected override void OnDisable() => dragging.Value = null;
}
