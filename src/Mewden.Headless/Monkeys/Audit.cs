/*
 * Looks for states that the running game must never be in: counts below zero or above their
 * ceiling, and active objects without a finite position or with broken text. Faults joins both
 * checks as one lazy sequence, counts first, so Monkey.Make, which asks for the first fault after
 * a move, ends the scan as soon as one turns up.
 */
using System.Text.RegularExpressions;

namespace Mewden.Headless;

/// <summary>What can never be true of the running game, however it is played.</summary>
internal static partial class Audit
{
    private const long MostOfAnything = 100_000_000;

    /// <summary>
    /// Counts reads the cat list through CatInfoSetting.Instance, so until that exists the answer
    /// is an empty list, without a look at the scene either.
    /// </summary>
    public static IEnumerable<string> Faults() => CatInfoSetting.InstanceOrNull is null ? [] : Counts()
        .Where(count => count.Value < 0 || count.Value > count.Most)
        .Select(count => $"{count.Name} is {count.Value}, outside 0 to {count.Most}")
        .Concat(Scene.AllObjects.Where(shown => shown.IsActiveInTree).Select(Nonsense).OfType<string>());

    private static IEnumerable<(string Name, double Value, long Most)> Counts()
    {
        foreach (var item in Enum.GetValues<ItemType>())
        {
            yield return ($"{item}", StatsManager.GetItemCount(item),
                item == ItemType.Hammer ? StatsManager.MaxHammerCount : MostOfAnything);
        }

        foreach (var drop in Enum.GetValues<CatItemType>())
        {
            yield return ($"uncollected {drop}", StatsManager.GetCatItemRemainItemCount(drop), MostOfAnything);
        }

        // Listed once, so that the scene is not walked again for each cat in the loop below.
        var seated = Scene.AllObjects.Select(shown => shown.TryGet<Cat>()).OfType<Cat>().ToList();
        foreach (var cat in CatInfoSetting.Instance.catInfos)
        {
            yield return (cat.CatID, cat.Count, MostOfAnything);
            yield return ($"debris of {cat.CatID}", cat.DebrisCount, MostOfAnything);
            // The ceiling here is the number owned: 3 seated with 2 owned is a fault.
            yield return ($"seated {cat.CatID}", seated.Count(sitter => sitter.info == cat), cat.Count);
        }

        yield return ("found targets", StatsManager.FGFoundTargetCount, StatsManager.FGTotalTargetCount);
        yield return ("the level's stars", StatsManager.FGStarCount, LevelTitleInfo.MaxStars);
        yield return ("sign-ups", StatsManager.CurrentSignUpCount, StatsManager.SignUpRewards.Count);
        yield return ("free items today", StatsManager.GetEverydayFreeGetItemCount(), StatsManager.FreeGetItemsPerDay);
        yield return ("highlight hints", StatsManager.TmpHLItem, MostOfAnything);
        yield return ("seconds left", StatsManager.TargetFindingGameRemainTime, MostOfAnything);
    }

    /// <summary>
    /// One infinite or NaN coordinate makes the squared length non-finite, so a single test covers
    /// them all. In text, "-5" and "{0" count as bad, but "1-5" does not, because a letter or digit
    /// stands before the minus.
    /// </summary>
    private static string? Nonsense(SceneObject shown) =>
        !float.IsFinite(shown.Position.LengthSquared()) ? $"{shown} is nowhere"
        : shown.TryGet<Text>() is { } text && BadText().IsMatch(text.Value) ? $"{shown} reads \"{text.Value}\""
        : null;

    // A negative number, a failed sum, or a placeholder that nothing filled.
    [GeneratedRegex(@"(?<![0-9A-Za-z])-\d|NaN|Infinity|\{\d")]
    private static partial Regex BadText();
}
