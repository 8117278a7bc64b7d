namespace Mewden.Game.Foundation;

/// <summary>The short way to an item's picture: <c>ItemType.Key.Icon</c>.</summary>
public static class ItemTypes
{
    extension(ItemType type)
    {
        public Sprite? Icon => GameSetting.Main.itemInfoTable.GetItemSprite(type);
    }
}
