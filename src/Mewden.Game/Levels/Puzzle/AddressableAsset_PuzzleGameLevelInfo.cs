namespace Mewden.Game.Levels;

/// <summary>Loads a puzzle level and makes it the current one.</summary>
public sealed class AddressableAsset_PuzzleGameLevelInfo : SettingLoader<PuzzleGameLevelInfo>;
