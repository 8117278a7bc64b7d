namespace Mewden.Game.Finding;

/// <summary>A cell of a hidden-object level's item bar.</summary>
public sealed class FindingGameItemCellScript : PictureItemCell;
