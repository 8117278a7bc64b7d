/*
 * Sets up one house of the strip from its HouseInfo. SetHouse has to run before the other members
 * are of use: it stores the record, places the house and creates a piece of furniture for each
 * point, open or not.
 */
namespace Mewden.Game.House;

/// <summary>One house as it stands in the strip.</summary>
public sealed class MewdenScript : Component
{
    public const float houseWidth = 10.8f;
    public const float houseHeight = 14.4f;

    public required SceneObject bgRootTrans { get; init; }

    public required SceneObject meidoCatRestTrans { get; init; }

    /// <summary>Where its shed hair comes to rest.</summary>
    public required HouseFloor floor { get; init; }

    /// <summary>In the order of their records' <see cref="FurnitureInfo.housePoint"/>.</summary>
    public required IReadOnlyList<HouseFurniturePoint> furniturePoints { get; init; }

    public SceneObject MeidoCatRestTrans => meidoCatRestTrans;

    public int HouseIndex { get; private set; }

    /// <summary>One for each point.</summary>
    public IReadOnlyList<Furniture> FurnitureObjs { get; private set; } = [];

    public HouseInfo houseInfo { get; private set; } = null!;

    public void SetHouse(HouseInfo info, Vector2 position, int index)
    {
        (houseInfo, Owner.LocalPosition, HouseIndex) = (info, position, index);
        // Written to the save so that HouseInfo.Unlocked, which reads only the save, is also true
        // for houses open from the start.
        if (info.isUnlockDefault)
        {
            info.Unlock();
        }

        // Sorting pairs records with points by rank: housePoints 2, 0, 1 go to the points as 0, 1,
        // 2. Zip drops whatever has no partner, so the counts must match.
        FurnitureObjs = [.. furniturePoints.Zip(info.furnitureInfos.OrderBy(furniture => furniture.housePoint), Furnish)];
    }

    /// <summary>
    /// Also true while FurnitureObjs is empty, as it is before SetHouse.
    /// </summary>
    public bool CheckUnlockAllFurniture() => FurnitureObjs.All(furniture => furniture.info.IsOpen);

    private Furniture Furnish(HouseFurniturePoint point, FurnitureInfo info)
    {
        var furniture = info.furnitureTemplate.Instantiate<Furniture>(point.type == FurPointType.Bg ? bgRootTrans : point.Owner);
        furniture.SetInfo(info, point);
        point.SetFurnitureInfo(furniture);
        // A locked piece still exists and knows its record and point, but is given no furniture to
        // show yet.
        if (info.IsOpen)
        {
            furniture.SetFurniture(info.UsingFurniture());
        }

        return furniture;
    }
}
