namespace Mewden.Game.Levels;

// Choosing a game's pictures and packing them onto the board, one in each frame.
public sealed partial class TargetFindingGameRootScript
{
    private const float BoardMargins = 80;

    /// <summary>The pictures that have not been on the board yet.</summary>
    private List<ItemInfo> unusedItems = [];

    /// <summary>The lower left corner of the grid.</summary>
    public required SceneObject startPos { get; init; }

    /// <summary>Its height gives the rows, and its width follows from the columns.</summary>
    public required SceneObject content { get; init; }

    public required ScrollView _scrollRect { get; init; }

    public required Template itemTemplate { get; init; }

    private static string TooTall(TargetFindingGameItemInfo item) => $"the picture \"{item}\" is taller than the board";

    private int RowsFor(TargetFindingGameSetting measures) => (int)(content.Size.Y / measures.Pitch);

    private IEnumerator<Wait> StartGame()
    {
        yield return Wait.Frame;
        var rows = RowsFor(setting);
        var items = ChooseItems(rows);
        var grid = new PackingGrid(items.Sum(record => record.Area) / Math.Max(rows, 1), rows);
        CamController.Instance.SetCameraOrthSize(Camera.DefaultSize);
        yield return Wait.Frame;

        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Place(items[i], grid);
            createItem(items[i]);
            yield return Wait.Frame;
        }

        items.ForEach(record => itemDic.Add(record.item.Name, record));
        CreateTargetTag();
        Bus.Publish(EventType.TargetFindingGameStart);
        timeCounter = Time.RealSinceStart;
        content.SizeDelta = content.SizeDelta with { X = (setting.Pitch * grid.Columns) + BoardMargins };
        _scrollRect.Enabled = true;
        this.On(EventType.PointerClick, OnTap);
    }

    private List<ItemInfo> ChooseItems(int rows)
    {
        var pool = setting.targetFindingItems
            .Select(item => new ItemInfo(item, setting.CellsFor(item.width), setting.CellsFor(item.height)))
            .ToLookup(record => record.height <= rows);
        foreach (var record in pool[false])
        {
            Log.Error(TooTall(record.item));
        }

        // Large pictures come first, so that the small ones are left to fill the holes.
        var chosen = pool[true].OrderByDescending(record => Dice.Value * record.Area * record.Area).Take(setting.GameItemCount);
        var items = Dice.Shuffled(chosen);
        unusedItems = [.. pool[true].Except(items).OrderBy(record => record.Area)];
        return items;
    }

    /// <returns>The picture that was given room: this one or, where that saves a column, the smallest that is left.</returns>
    private ItemInfo Place(ItemInfo wanted, PackingGrid grid)
    {
        while (!wanted.TryPlace(grid))
        {
            if (unusedItems is [var smallest, ..] && smallest.TryPlace(grid))
            {
                unusedItems[0] = wanted;
                unusedItems = [.. unusedItems.OrderBy(record => record.Area)];
                return smallest;
            }

            grid.AddColumn();
        }

        return wanted;
    }

    private void createItem(ItemInfo record)
    {
        var picture = itemTemplate.Instantiate<Image>(root, PositionOf(record));
        picture.Owner.Name = record.item.Name;
        picture.Sprite = record.item.itemSprite;
        picture.SetNativeSize();
        picture.Owner.TweenScale(1, 0.4f).From(0).Eased(Ease.OutBack);
    }

    private Vector2 PositionOf(ItemInfo record) =>
        startPos.LocalToWorld(setting.GridSize * new Vector2(record.x + (record.width / 2), record.y + (record.height / 2)));
}
