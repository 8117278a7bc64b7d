/*
 * Describes one house as data and reads whether it is open straight from the save data, so no flag
 * is held here. MewdenScript.SetHouse unlocks a house marked isUnlockDefault and pairs the
 * furniture records with the template's points, which is why FindMistakes checks that they match.
 */
namespace Mewden.Game.House;

/// <summary>One house of the strip: its room, its furniture, and whether the player has opened it.</summary>
public sealed class HouseInfo : DataAsset, IChecked
{
    public required Template houseTemplate { get; init; }

    public bool isUnlockDefault { get; init; }

    public required IReadOnlyList<FurnitureInfo> furnitureInfos { get; init; }

    public bool IsUnlockDefault => isUnlockDefault;

    public IReadOnlyList<FurnitureInfo> FurnitureInfos => furnitureInfos;

    public bool Unlocked => SaveHandler.GetSystemData(Key, false);

    /// <summary>
    /// Built from the template's name, so renaming a template leaves an earlier unlock behind under
    /// the old key.
    /// </summary>
    private string Key => field ??= SaveHandler.MEWDEN_UNLOCK_INFO_TITLE + houseTemplate.Name;

    public void Unlock() => SaveHandler.SetSystemData(Key, true, SaveImmediately: true);

    public IEnumerable<string> FindMistakes()
    {
        var points = DataCheck.Inspect(houseTemplate).Get<MewdenScript>().furniturePoints.Count;
        if (points != furnitureInfos.Count || furnitureInfos.DistinctBy(furniture => furniture.housePoint).Count() != points)
        {
            yield return $"each of its {points} points needs one furniture record, with a housePoint of its own";
        }
    }
}
