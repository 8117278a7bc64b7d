namespace Mewden.Game.Levels;

/// <summary>The list of spot-the-difference levels.</summary>
public sealed class DiffGameTitleSetting : TitleSetting<DiffGameLevelTitleInfo>;
