/*
 * Holds the daily missions and finds, resets and checks them.
 */
namespace Mewden.Game.House;

/// <summary>The missions of a day, one of each kind.</summary>
public sealed class EverydayMissionSetting : DataAsset, IChecked
{
    public required IReadOnlyList<EdMissionInfo> edMissionInfos { get; init; }

    public IReadOnlyList<EdMissionInfo> EdMissionInfos => edMissionInfos;

    public EdMissionInfo? GetEdMission(EdMissionType type) =>
        edMissionInfos.FirstWith(type, static mission => mission.missionType);

    public void ResetMissionStatus()
    {
        foreach (var mission in edMissionInfos)
        {
            mission.ResetMissionStatus();
        }
    }

    /// <summary>
    /// Goals uses the result of GetEdMission without a null check, and FinishAll takes its goal
    /// from the row count, so a missing or doubled kind must be reported here.
    /// </summary>
    public IEnumerable<string> FindMistakes() => Rows.NotOnceEach(edMissionInfos.Select(mission => mission.missionType));
}
