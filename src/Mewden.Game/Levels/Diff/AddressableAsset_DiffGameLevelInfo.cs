namespace Mewden.Game.Levels;

/// <summary>Loads a spot-the-difference level and makes it the current one.</summary>
public sealed class AddressableAsset_DiffGameLevelInfo : SettingLoader<DiffGameLevelInfo>;
