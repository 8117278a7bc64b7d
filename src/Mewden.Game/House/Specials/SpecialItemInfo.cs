/*
 * Maps each kind of special item to its template and its greatest number in the house.
 */
namespace Mewden.Game.House;

/// <summary>The table of special items.</summary>
public sealed class SpecialItemInfo : DataAsset, IChecked
{
    public required IReadOnlyList<SpecialItemTemplateInfo> specialItems { get; init; }

    public IReadOnlyList<SpecialItemTemplateInfo> SpecialItems => specialItems;

    public SpecialItemTemplateInfo? GetSpecialItem(SpecialItemType type) => specialItems.FirstOrDefault(row => row.type == type);

    /// <summary>
    /// The pattern demands a single row with a positive count, and only then is its template
    /// inspected. A template without a SpecialItem yields null and is reported too.
    /// </summary>
    public IEnumerable<string> FindMistakes() => Enum.GetValues<SpecialItemType>()
        .Where(type => specialItems.Where(row => row.type == type).ToList() is not [{ maxSpawnCount: > 0 } only]
            || DataCheck.Inspect(only.itemTemplate).TryGet<SpecialItem>()?.spItemType != type)
        .Select(type => $"{type} needs exactly one row, with a count above 0 and a template of that kind");
}
