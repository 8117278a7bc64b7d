namespace Mewden.Engine.Input;

/// <summary>Hears a drag that begins on its object, or on a child that does not take drags itself.</summary>
public interface IDragHandler
{
    /// <summary>While false, drags rise past this component.</summary>
    bool TakesDrags => true;

    /// <summary>The pointer has gone down; a drag may follow.</summary>
    void OnMayDrag(Pointer pointer) { }

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}
