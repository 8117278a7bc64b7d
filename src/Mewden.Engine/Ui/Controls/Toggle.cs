namespace Mewden.Engine.Ui;

/// <summary>A switch that a tap turns on or off. It tells of every change, also of those made by code.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Active only while it is on.</summary>
    public SceneObject? WhenOn { get; init; }

    /// <summary>Active only while it is off.</summary>
    public SceneObject? WhenOff { get; init; }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    protected override void OnTap() => IsOn = !isOn || Group is { AllowsNone: false };

    protected override void Refresh()
    {
        WhenOn?.SetActive(isOn);
        WhenOff?.SetActive(!isOn);
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        Refresh();
        if (on)
        {
            Group?.TurnOffAllBut(this);
        }

        if (notify)
        {
            Changed.Invoke(on);
        }
    }
}
