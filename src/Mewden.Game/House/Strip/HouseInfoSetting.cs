/*
 * Holds the ordered list of houses and checks the rules that the list must keep. FindMistakes goes
 * on after a message, so one run can report several mistakes.
 */
namespace Mewden.Game.House;

/// <summary>The houses of the strip, from left to right.</summary>
public sealed class HouseInfoSetting : DataAsset, ISingleton, IChecked
{
    public required IReadOnlyList<HouseInfo> houseInfos { get; init; }

    public IEnumerable<string> FindMistakes()
    {
        if (houseInfos is not [{ isUnlockDefault: true }, ..])
        {
            yield return "the first house must be unlocked by default";
        }

        var sofa = houseInfos[0].furnitureInfos.FirstOrDefault(furniture => furniture.furnitureTemplate.Name == "Sofa");
        if (houseInfos[0].houseTemplate.Name != "HouseParlor"
            || sofa is not { housePoint: 1, isDefaultUnlock: false, unlockCatHairCount: 0 } || sofa.Inspect().CatPointCount < 2)
        {
            yield return "the tutorial needs HouseParlor first, with a locked, free Sofa of two seats at point 1";
        }

        // The bottom bar has that many seat buttons.
        var mostSeats = 2 * houseInfos.Max(house => house.furnitureInfos.Count);
        foreach (var (index, house) in houseInfos.Index())
        {
            // The limit is two seats for each piece in the house with the most furniture: if that
            // one has 6 pieces, a house with 4 may still have up to 12 seats.
            if (house.furnitureInfos.Sum(furniture => furniture.Inspect().CatPointCount) > mostSeats)
            {
                yield return $"{house.Name} has more than {mostSeats} seats";
            }

            // The index is stored in each furniture record, so moving a house within the list
            // means changing its records too.
            foreach (var stray in house.furnitureInfos.Where(furniture => furniture.houseIndex != index))
            {
                yield return $"{stray.Name} stands in house {index} but would be saved under house {stray.houseIndex}";
            }
        }
    }
}
