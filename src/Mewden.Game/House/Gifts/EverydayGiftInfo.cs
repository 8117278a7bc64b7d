/*
 * Holds one daily gift: its hours, its items and, through StatsManager, whether it was taken.
 * Being open and being taken are separate questions, so callers have to ask both. The taken mark
 * is saved by type and lasts until ResetStatus.
 */
namespace Mewden.Game.House;

/// <summary>A gift that is offered every day during certain hours.</summary>
public sealed class EverydayGiftInfo : IChecked
{
    private const int LastHour = 23;
    private const int ItemSlots = 3;

    public required EverydayGiftType type { get; init; }

    public required HourInterval collectTimeInterval { get; init; }

    public required IReadOnlyList<GetItemInfo> itemInfos { get; init; }

    public bool IsCollectable() => Time.Now.Hour >= collectTimeInterval.x && Time.Now.Hour < collectTimeInterval.y;

    public bool IsCollected() => StatsManager.GetEverydayGiftIsCollected(type);

    public void Collect() => StatsManager.SetEverydayGiftIsCollected(type, true);

    public void ResetStatus() => StatsManager.SetEverydayGiftIsCollected(type, false);

    public IEnumerable<string> FindMistakes()
    {
        // Hours 8 to 12 pass, 12 to 12 do not. With 23 as the latest end, 22 is the last hour that
        // can be open.
        if (collectTimeInterval is not { x: >= 0, y: <= LastHour } hours || hours.x >= hours.y)
        {
            yield return $"{type} must open before it closes, within the hours 0 to {LastHour}";
        }

        if (itemInfos.Count < ItemSlots)
        {
            yield return $"{type} needs an item for each of the panel's {ItemSlots} slots";
        }
    }
}
