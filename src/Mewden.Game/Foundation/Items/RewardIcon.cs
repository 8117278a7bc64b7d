namespace Mewden.Game.Foundation;

/// <summary>Shows one line of a reward: the item's picture, and how many.</summary>
public sealed class RewardIcon : Component
{
    public required Image icon { get; init; }

    public required Text count { get; init; }

    public void Show(GetItemInfo line) => (icon.Sprite, count.Value) = (line.type.Icon, GetItem.Times(line.itemCount));
}
