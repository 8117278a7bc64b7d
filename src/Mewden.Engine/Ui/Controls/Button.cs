namespace Mewden.Engine.Ui;

/// <summary>Raises a signal when a graphic on or below its object is tapped.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>What the image on its own object shows while it is disabled.</summary>
    public Sprite? DisabledSprite { get; init; }

    /// <summary>The outline of the texts below it while it is disabled.</summary>
    public Color? DisabledOutline { get; init; }

    /// <summary>Whether it looks disabled although it still answers a tap, as a price the player cannot pay yet.</summary>
    public bool LooksDisabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void OnTap() => Clicked.Invoke();

    protected override void Refresh()
    {
        var looksEnabled = Interactable && !LooksDisabled;
        if (DisabledSprite is not null)
        {
            Owner.Get<Image>().OverrideSprite = looksEnabled ? null : DisabledSprite;
        }

        foreach (var label in DisabledOutline is null ? [] : Owner.GetAllInTree<Text>())
        {
            label.OverrideOutline = looksEnabled ? null : DisabledOutline;
        }
    }
}
