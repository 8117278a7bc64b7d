namespace Mewden.Game.Finding;

/// <summary>Makes a big-scene level the current one while it is loaded.</summary>
public sealed class AddressableAsset_BSFindingGameLevelInfo : SettingLoader<BSFindingGameLevelInfo>;
