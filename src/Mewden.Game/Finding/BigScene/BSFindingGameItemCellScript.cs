namespace Mewden.Game.Finding;

/// <summary>A cell of a big-scene level's item bar.</summary>
public sealed class BSFindingGameItemCellScript : PictureItemCell;
