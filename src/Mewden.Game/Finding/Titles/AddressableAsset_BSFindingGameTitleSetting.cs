namespace Mewden.Game.Finding;

/// <summary>Loads the list of big-scene levels.</summary>
public sealed class AddressableAsset_BSFindingGameTitleSetting : SettingLoader<BSFindingGameTitleSetting>;
