namespace Mewden.Game.Foundation;

/// <summary>Reports that its object is pressed and let go.</summary>
public sealed class HoldAction : Component
{
    /// <summary>Whether it is pressed now.</summary>
    public bool flag { get; private set; }

    public Signal HoldUp { get; } = new();

    public Signal HoldDown { get; } = new();

    protected override void OnWake()
    {
        var listener = EventTriggerListener.Get(Owner);
        listener.onDown += _ => Set(true);
        listener.onUp += _ => Set(false);
    }

    // A hidden object hears no release.
    protected override void OnDisable() => flag = false;

    private void Set(bool isPressed)
    {
        flag = isPressed;
        (isPressed ? HoldDown : HoldUp).Invoke();
    }
}
