namespace Mewden.Engine.Ui;

/// <summary>Something to tap, which gives a little under the finger. Disabled, it still blocks what lies behind.</summary>
public abstract class Control : Component, IPressHandler, IClickHandler
{
    private const float Depth = 0.06f;
    private const float SqueezePerFrame = 0.015f;

    private Pointer? finger;

    /// <summary>Raised just before it acts on a tap of the player's; for feedback such as a sound.</summary>
    public Signal Tapped { get; } = new();

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it looks smaller while it is held. One as wide as the screen never does.</summary>
    public bool Squeezes { get; set; } = true;

    public void OnPointerDown(Pointer pointer) =>
        finger = Interactable && Squeezes && Owner.Size.X < Screen.Width ? pointer : null;

    public void OnPointerUp(Pointer pointer) => finger = null;

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
        {
            Tapped.Invoke();
            OnTap();
        }
    }

    protected abstract void OnTap();

    /// <summary>Makes it look like its state.</summary>
    protected abstract void Refresh();

    protected override void OnWake() => Refresh();

    protected override void OnUpdate()
    {
        var change = finger is { IsDragging: false } ? SqueezePerFrame : -SqueezePerFrame;
        Owner.Squeeze = Math.Clamp(Owner.Squeeze + change, 0, Depth);
    }

    protected override void OnDisable() => (finger, Owner.Squeeze) = (null, 0);
}
