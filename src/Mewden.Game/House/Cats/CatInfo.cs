namespace Mewden.Game.House;

/// <summary>One kind of cat, and how many cats and how much debris of it the player has.</summary>
public sealed class CatInfo : DataAsset, IChecked
{
    public required LanguageHolder catDisplayName { get; init; }

    public required LanguageHolder catDetail { get; init; }

    public required CatRareType rareType { get; init; }

    public required Sprite catSprite { get; init; }

    /// <summary>The hair balls it sheds, in its coat: the ordinary one and the one of double production.</summary>
    public required Sprite hairSprite { get; init; }

    public required Sprite doubleHairSprite { get; init; }

    public required Template catTemplate { get; init; }

    /// <summary>The debris that one draw of it gives.</summary>
    public int gachaFragmentCount { get; init; }

    /// <summary>The debris that makes one cat.</summary>
    public int synthetizeCount { get; init; }

    public int weight { get; init; }

    public int weightFragment { get; init; }

    public string CatID => Name;

    public int Count => StatsManager.GetCatCount(CatID);

    public int DebrisCount => StatsManager.GetDebrisCount(CatID);

    public bool CanSynthetize => synthetizeCount > 0 && DebrisCount >= synthetizeCount;

    /// <summary>Seconds between two drops.</summary>
    public float ProductionSpeed => Traits.Seconds;

    public float RareWeight => Traits.Weight;

    private (float Seconds, float Weight) Traits => rareType switch
    {
        CatRareType.Normal => (23, 0.45f),
        CatRareType.Rare => (15, 0.35f),
        CatRareType.SuperRare => (9, 0.15f),
        CatRareType.SuperSuperRare => (5, 0.05f),
        _ => (0, 0),
    };

    public void AddCount(int count)
    {
        if (Count == 0 && !StatsManager.IsGetFirstCat(CatID))
        {
            MeetFirst();
        }

        StatsManager.SetCatCount(CatID, Math.Max(0, Count + count));
    }

    public void AddDebrisCount(int count) => StatsManager.SetDebrisCount(CatID, Math.Max(0, DebrisCount + count));

    /// <summary>Makes one cat from debris, if there is enough.</summary>
    public bool Synthetize() => CanSynthetize && Synthetize(1);

    public bool SynthetizeAll() => CanSynthetize && Synthetize(DebrisCount / synthetizeCount);

    public IEnumerable<string> FindMistakes()
    {
        if (catTemplate.TypeOf<Cat>() is null)
        {
            yield return "its template has no Cat";
        }

        if (weight < 0 || weightFragment < 0 || weight + weightFragment == 0)
        {
            yield return "its weights must not be negative, nor both 0";
        }

        if (synthetizeCount < 1 || gachaFragmentCount < 1)
        {
            yield return "both counts of debris must be at least 1";
        }
    }

    // The debris is the price of the cats, so the two are one step of the save.
    private bool Synthetize(int cats)
    {
        SaveHandler.InOneStep(() =>
        {
            AddCount(cats);
            AddDebrisCount(-cats * synthetizeCount);
        });
        MewdenGetNewCatPanelScript.InstanceOrNull?.ShowPanel();
        return true;
    }

    private void MeetFirst()
    {
        if (StatsManager.AreOpeningTutorialsFinished)
        {
            StatsManager.SetFirstGetCat(CatID);
            MewdenGetNewCatPanelScript.InstanceOrNull?.SetPanel(this);
        }

        var peers = CatInfoSetting.Instance.catInfos.Where(cat => cat.rareType == rareType).Sum(cat => cat.Count);
        GameAnalysisManager.SendEvent("gt_get_cat", new() { ["rare_type"] = rareType, ["count"] = peers });
    }
}
