namespace Mewden.Game.House;

/// <summary>The catalogue of all kinds of cat.</summary>
public sealed class CatInfoSetting : DataAsset, ISingleton, IChecked
{
    public required IReadOnlyList<CatInfo> catInfos { get; init; }

    public IReadOnlyList<CatInfo> CatInfos => catInfos;

    /// <summary>The draw weight of all whole cats.</summary>
    public float TotalWeight => catInfos.Sum(cat => cat.RareWeight * cat.weight);

    /// <summary>The draw weight of all debris.</summary>
    public float TotalWeightFragment => catInfos.Sum(cat => cat.RareWeight * cat.weightFragment);

    public CatInfo? GetCatInfo(string catName) => catInfos.FirstOrDefault(cat => cat.CatID == catName);

    public IEnumerable<string> FindMistakes() => catInfos.Any(cat => cat.rareType == CatRareType.SuperRare)
        ? []
        : ["the tutorial's draw needs a SuperRare cat"];
}
