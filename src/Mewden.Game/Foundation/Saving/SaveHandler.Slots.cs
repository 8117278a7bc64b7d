/*
 * Stores each group of a slot as a table of its own, named like "data_3/7/" for group 7 of slot 3.
 * LoadTempData must come before any use of a group, since the group methods work on the current
 * slot and throw without one. The set of known slots is kept in the system data.
 */
namespace Mewden.Game.Foundation;

// Numbered slots of grouped values beside the system data, of which one is loaded at a time.
public static partial class SaveHandler
{
    public const string TEMP_DATA_FILE_NAME = "data";

    private static readonly PerApp<int?> currentTempSlotId = new();

    public static int? CurrentTempSlotId
    {
        get => currentTempSlotId.Value;
        set => currentTempSlotId.Value = value;
    }

    private static HashSet<int> ExistingSlots => GetSystemData<HashSet<int>>(EXIST_TEMP_SLOT_TITLE, []);

    public static void LoadTempData(int SlotId)
    {
        if (CurrentTempSlotId is { } left && left != SlotId)
        {
            // Must come before the immediate write below, which would take the left slot's
            // deferred writes to the disk with it. Loading the same slot again keeps them.
            Store.DropDeferred(SlotPrefix(left));
        }

        CurrentTempSlotId = SlotId;
        SetSystemData<HashSet<int>>(EXIST_TEMP_SLOT_TITLE, [.. ExistingSlots, SlotId], true);
    }

    public static T GetTempData<T>(string ID, T defaultValue, int GroupId) => Group(GroupId).Get(ID, defaultValue);

    public static void SetTempData<T>(string ID, T value, int GroupID, bool SaveImmediately) =>
        Group(GroupID).Set(ID, value, SaveImmediately);

    public static void DeleteTempDataGroup(int GroupId) => Store.Delete(GroupName(GroupId, "并未加载临时数据的SQL"));

    public static void DeleteTempDataTable(int slotID)
    {
        if (CurrentTempSlotId == slotID)
        {
            CurrentTempSlotId = null;
        }

        Store.Delete(SlotPrefix(slotID));
        SetSystemData<HashSet<int>>(EXIST_TEMP_SLOT_TITLE, [.. ExistingSlots.Where(slot => slot != slotID)], true);
    }

    public static void DeleteAllTempDataTable()
    {
        // Deleting stores a new set instead of changing this one, so the loop can go on.
        foreach (var slot in ExistingSlots)
        {
            DeleteTempDataTable(slot);
        }
    }

    private static SaveTable Group(int group) => Store.Table(GroupName(group, "并未加载临时数据"));

    /// <summary>
    /// The slash ends the number, so deleting slot 1 by prefix leaves "data_12/" alone.
    /// </summary>
    private static string SlotPrefix(int slot) => $"{TEMP_DATA_FILE_NAME}_{slot}/";

    private static string GroupName(int group, string complaint) =>
        $"{SlotPrefix(CurrentTempSlotId ?? throw new InvalidOperationException(complaint))}{group}/";
}
