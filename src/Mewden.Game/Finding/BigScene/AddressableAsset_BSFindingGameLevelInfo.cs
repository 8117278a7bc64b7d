namespace Mewden.Game.Finding;

/// <summary>Loads a big-scene level and makes it the current one.</summary>
public sealed class AddressableAsset_BSFindingGameLevelInfo : SettingLoader<BSFindingGameLevelInfo>;
