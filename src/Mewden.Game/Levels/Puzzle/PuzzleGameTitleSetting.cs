namespace Mewden.Game.Levels;

/// <summary>The list of puzzle levels.</summary>
public sealed class PuzzleGameTitleSetting : TitleSetting<PuzzleGameLevelTitleInfo>;
