namespace Mewden.Game.House;

/// <summary>The things that turn up in the house.</summary>
public sealed class MewdenItemInfoSetting : DataAsset, ISingleton
{
    public required CatDropItemInfo dropItemInfo { get; init; }

    public required SpecialItemInfo specialItemInfo { get; init; }

    public CatDropItemInfo DropItemInfo => dropItemInfo;

    public SpecialItemInfo SpecialItemInfo => specialItemInfo;
}
