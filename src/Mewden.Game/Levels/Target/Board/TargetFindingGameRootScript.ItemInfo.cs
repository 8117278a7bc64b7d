namespace Mewden.Game.Levels;

public sealed partial class TargetFindingGameRootScript
{
    /// <summary>A picture and the cells that it takes. Once on the board, it keeps them for those that follow it.</summary>
    private sealed class ItemInfo(TargetFindingGameItemInfo item, int width, int height)
    {
        public TargetFindingGameItemInfo item { get; set; } = item;

        public int width { get; } = width;

        public int height { get; } = height;

        public int x { get; private set; }

        public int y { get; private set; }

        public int Area => width * height;

        public bool FitsInto(ItemInfo hole) => width <= hole.width && height <= hole.height;

        public bool TryPlace(PackingGrid grid)
        {
            if (grid.Take(width, height) is not { } corner)
            {
                return false;
            }

            (x, y) = corner;
            return true;
        }
    }
}
