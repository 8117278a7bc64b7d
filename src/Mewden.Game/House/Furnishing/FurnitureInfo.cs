/*
 * Describes one furniture point and answers what the player has done there. The player's side is
 * read and written through StatsManager under houseIndex and housePoint, so two assets with the
 * same pair would share their progress. What is unlocked by default is stored only when somebody
 * asks, which means that reading IsOpen, Status or UnlockedVariantCount can write. FindMistakes
 * checks the prices against the variants in the template.
 */
namespace Mewden.Game.House;

/// <summary>What one furniture point offers, and what the player has unlocked, chosen and seated there.</summary>
public sealed class FurnitureInfo : DataAsset, IChecked
{
    public required LanguageHolder furnitureName { get; init; }

    public required Template furnitureTemplate { get; init; }

    public required int houseIndex { get; init; }

    public required int housePoint { get; init; }

    /// <summary>One for each variant.</summary>
    public required IReadOnlyList<FurniturePurchaseInfo> purchaseInfos { get; init; }

    public bool isDefaultUnlock { get; init; }

    public int unlockCatHairCount { get; init; }

    public string FurnitureName => furnitureName.holderValue;

    public int HouseIndex => houseIndex;

    public int HousePoint => housePoint;

    public IReadOnlyList<FurniturePurchaseInfo> FurPurchaseInfos => purchaseInfos;

    public bool IsDefaultUnlock => isDefaultUnlock;

    public int UnlockCatHairCount => unlockCatHairCount;

    /// <summary>
    /// A closed point is Unlock whatever its variants say. An open one with three variants, of
    /// which one is unlocked, is UnlockedNotAll.
    /// </summary>
    public FurnitureStatus Status => !IsOpen ? FurnitureStatus.Unlock
        : UnlockedVariantCount == purchaseInfos.Count ? FurnitureStatus.UnlockedAll
        : FurnitureStatus.UnlockedNotAll;

    /// <summary>Whether furniture stands here, by default or because the point was bought.</summary>
    public bool IsOpen
    {
        get
        {
            if (isDefaultUnlock)
            {
                UnlockPoint();
            }

            return IsPointUnlock();
        }
    }

    /// <summary>
    /// Counts variants on a closed point too, as the one that comes with the point counts before
    /// the point is bought.
    /// </summary>
    public int UnlockedVariantCount => Enumerable.Range(0, purchaseInfos.Count).Count(IsTypeFurUnlocked);

    /// <summary>
    /// Reads the saved flag alone, without first storing a default unlock as IsOpen does.
    /// </summary>
    public bool IsPointUnlock() => StatsManager.GetFurniturePointUnlocked(houseIndex, housePoint);

    public void UnlockPoint() => StatsManager.SetFurniturePointUnlocked(houseIndex, housePoint);

    public bool IsTypeFurUnlocked(int index)
    {
        // An index without a price counts as locked and never reaches the saved data.
        if (index < 0 || index >= purchaseInfos.Count)
        {
            return false;
        }

        if (purchaseInfos[index].isDefaultUnlock)
        {
            UnlockFurItem(index);
        }

        return StatsManager.GetTypeFurnitureIsUnlocked(houseIndex, housePoint, index);
    }

    /// <summary>
    /// The index is passed on unchecked, so callers must keep it within purchaseInfos.
    /// </summary>
    public void UnlockFurItem(int index) => StatsManager.SetTypeFurnitureIsUnlocked(houseIndex, housePoint, index);

    public int UsingFurniture() => StatsManager.GetUsingFurniture(houseIndex, housePoint);

    public void SetUsingFurniture(int index) => StatsManager.SetUsingFurniture(houseIndex, housePoint, index);

    /// <summary>The kind of cat on a seat; empty when it is free.</summary>
    public string UsingCat(int detailIndex) => StatsManager.GetUsingCat(houseIndex, housePoint, detailIndex);

    public void SetUsingCat(int detailIndex, string catName) =>
        StatsManager.SetUsingCat(houseIndex, housePoint, detailIndex, catName);

    public IEnumerable<string> FindMistakes()
    {
        var variants = Inspect().furnitureObjs.Count;
        // Furniture.SetFurniture limits an index by the variants, IsTypeFurUnlocked by the prices,
        // so the two counts have to agree.
        if (variants != purchaseInfos.Count)
        {
            yield return $"it has {variants} variants but {purchaseInfos.Count} prices";
        }

        // An empty list fails this pattern as well.
        if (purchaseInfos is not [{ isDefaultUnlock: true }, ..])
        {
            yield return "the first variant must come with the point";
        }

        // Zero is allowed for the point itself. A further variant with a count of 0 passes only if
        // a video unlocks it.
        if (unlockCatHairCount < 0
            || purchaseInfos.Any(price => price is { isDefaultUnlock: false, isAdUnlock: false, count: < 1 }))
        {
            yield return "a point cannot cost less than nothing, and a further variant needs a price or a video";
        }
    }

    internal Furniture Inspect() => DataCheck.Inspect(furnitureTemplate).Get<Furniture>();
}
