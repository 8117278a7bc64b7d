namespace Mewden.Game.House;

/// <summary>Seats and removes the house's cats, and sets what they shed and how fast.</summary>
public sealed partial class CatManager : HouseComponent
{
    private readonly List<Cat> cats = [];

    /// <summary>In the order they were seated.</summary>
    public IReadOnlyList<Cat> Cats => cats;

    /// <summary>The kind of drop that the cats make at present.</summary>
    public CatItemType CurrentSpeedUpItemType { get; private set; }

    /// <summary>Seats every cat that the save has on a seat.</summary>
    public void LoadCat()
    {
        var standing = rootCtrl.UnlockedHouses.SelectMany(house => house.FurnitureObjs).Where(furniture => furniture.info.IsOpen);
        foreach (var furniture in standing)
        {
            for (var seat = 0; seat < furniture.CatPointCount; seat++)
            {
                if (CatInfoSetting.Instance.GetCatInfo(furniture.info.UsingCat(seat)) is { } kind)
                {
                    Seat(kind, furniture, seat);
                }
            }
        }
    }

    public int GetUsingCatCount(string catName) => cats.Count(cat => cat.info.CatID == catName);

    /// <summary>Seats a cat in place of whichever sits there, unless all of its kind are seated already.</summary>
    public bool PutCat(string catName, Furniture furniture, int detailIndex)
    {
        if (CatInfoSetting.Instance.GetCatInfo(catName) is not { } kind || GetUsingCatCount(catName) >= kind.Count)
        {
            return false;
        }

        RmoveCat(furniture, detailIndex);
        Seat(kind, furniture, detailIndex);
        furniture.info.SetUsingCat(detailIndex, catName);
        return true;
    }

    /// <returns>Whether a cat sat there.</returns>
    public bool RmoveCat(Furniture furniture, int detailIndex)
    {
        if (cats.Find(cat => cat.currentFurniture == furniture && cat.detailIndex == detailIndex) is not { } seated)
        {
            return false;
        }

        cats.Remove(seated);
        seated.Owner.Destroy();
        furniture.info.SetUsingCat(detailIndex, "");
        return true;
    }

    public void SetAllCatSpawnItemType(CatItemType catItemType)
    {
        CurrentSpeedUpItemType = catItemType;
        cats.ForEach(cat => cat.SetCatSpawnItemType(catItemType));
    }

    protected override void OnHouseStart() => LoadCat();

    private void Seat(CatInfo kind, Furniture furniture, int seat)
    {
        var cat = kind.catTemplate.Instantiate<Cat>(furniture.GetCatRoot(seat));
        cat.SetCat(kind, furniture, seat, this);
        cats.Add(cat);
        if (kind is { Count: 1, rareType: CatRareType.SuperRare })
        {
            HouseTutorial.Mark(cat.Owner, "TutorialCat");
        }
    }
}
