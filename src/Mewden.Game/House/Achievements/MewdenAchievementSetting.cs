namespace Mewden.Game.House;

/// <summary>The achievements, one of each kind, in the order they are shown.</summary>
public sealed class MewdenAchievementSetting : DataAsset, IChecked
{
    public required IReadOnlyList<MWAchievementInfo> MWAchievementInfos { get; init; }

    public MWAchievementInfo? GetAchievementInfo(MWAchievementType type) =>
        MWAchievementInfos.FirstWith(type, static achievement => achievement.achievementType);

    public IEnumerable<string> FindMistakes() => Rows.NotOnceEach(MWAchievementInfos.Select(info => info.achievementType));
}
