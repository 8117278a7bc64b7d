namespace Mewden.Game.Finding;

/// <summary>Makes a hidden-object level the current one while it is loaded.</summary>
public sealed class AddressableAsset_FindingGameLevelInfo : SettingLoader<FindingGameLevelInfo>;
