namespace Mewden.Game.House;

/// <summary>The settings of the house's menus and of the shop.</summary>
public sealed class MenuInfoSetting : DataAsset, ISingleton
{
    public required EverydayMissionSetting edMissionInfo { get; init; }

    public required MewdenAchievementSetting mwAchievementInfo { get; init; }

    public required EverydayGiftSetting everydayGiftInfo { get; init; }

    public required ShoppingSetting shopInfo { get; init; }
}
