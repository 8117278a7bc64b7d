namespace Mewden.Game.House;

/// <summary>The settings of the house's menus.</summary>
public sealed class MenuInfoSetting : DataAsset, ISingleton
{
    public required EverydayMissionSetting edMissionInfo { get; init; }

    public required MewdenAchievementSetting mwAchievementInfo { get; init; }

    public required EverydayGiftSetting everydayGiftInfo { get; init; }
}
