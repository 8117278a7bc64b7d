/*
 * Holds one row for each kind of drop and looks rows up by type. FindMistakes checks that rule, on
 * which CatItemManager relies when it uses GetItemInfo without a null check.
 */
namespace Mewden.Game.House;

/// <summary>The kinds of drop.</summary>
public sealed class CatDropItemInfo : DataAsset, IChecked
{
    public required IReadOnlyList<CatItemTemplateInfo> catDropItems { get; init; }

    public IReadOnlyList<CatItemTemplateInfo> CatDropItems => catDropItems;

    public CatItemTemplateInfo? GetItemInfo(CatItemType type) => catDropItems.FirstOrDefault(row => row.type == type);

    public IEnumerable<string> FindMistakes()
    {
        foreach (var type in Enum.GetValues<CatItemType>())
        {
            // Reports a missing row, a second row or a count of 0; otherwise the single row goes
            // on to the template check.
            if (catDropItems.Where(row => row.type == type).ToList() is not [{ maxSpawnCount: > 0, itemCount: > 0 } only])
            {
                yield return $"{type} needs exactly one row, with counts above 0";
            }
            else if (DataCheck.Inspect(only.dropTemplate).TryGet<CatItem>()?.catItemType != type)
            {
                yield return $"the template of {type} is not a drop of that kind";
            }
        }
    }
}
