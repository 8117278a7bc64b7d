namespace Mewden.Game.House;

/// <summary>The odds of a draw.</summary>
public static class GachaPool
{
    /// <summary>Two results for each cat, whole and debris, laid end to end over the unit interval.</summary>
    public static List<GachaInfo> Of(CatInfoSetting cats)
    {
        var total = cats.TotalWeight + cats.TotalWeightFragment;
        var pool = new List<GachaInfo>();
        var start = 0f;
        foreach (var cat in Dice.Shuffled(cats.catInfos))
        {
            var middle = start + (cat.RareWeight * cat.weight);
            var end = middle + (cat.RareWeight * cat.weightFragment);
            pool.Add(new(new Vector2(start, middle) / total, cat, isFragment: false));
            pool.Add(new(new Vector2(middle, end) / total, cat, isFragment: true));
            start = end;
        }

        return pool;
    }

    /// <summary>Rounding may leave the top end short of 1; a value beyond it picks the last possible result.</summary>
    public static GachaInfo Pick(IReadOnlyList<GachaInfo> pool, float value) =>
        pool.Last(result => result.area.X <= value && result.area.X < result.area.Y);
}
