namespace Mewden.Game.Levels;

/// <summary>Loads the list of puzzle levels.</summary>
public sealed class AddressableAsset_PuzzleGameTitleSetting : SettingLoader<PuzzleGameTitleSetting>;
