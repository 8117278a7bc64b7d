namespace Mewden.Game.Finding;

/// <summary>The list of big-scene levels.</summary>
public sealed class BSFindingGameTitleSetting : TitleSetting<BSFindingGameLevelTitleInfo>;
