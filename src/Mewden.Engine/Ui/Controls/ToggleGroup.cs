namespace Mewden.Engine.Ui;

/// <summary>Keeps at most one of the toggles that name it turned on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap on the toggle that is on turns it off. Code always can.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle kept)
    {
        Members.RemoveAll(toggle => toggle.IsDestroyed);
        Members.FindAll(toggle => toggle != kept).ForEach(toggle => toggle.IsOn = false);
    }
}
