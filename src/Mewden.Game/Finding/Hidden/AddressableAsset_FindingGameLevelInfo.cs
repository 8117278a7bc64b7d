namespace Mewden.Game.Finding;

/// <summary>Loads a hidden-object level and makes it the current one.</summary>
public sealed class AddressableAsset_FindingGameLevelInfo : SettingLoader<FindingGameLevelInfo>;
