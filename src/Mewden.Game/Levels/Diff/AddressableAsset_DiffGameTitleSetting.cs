namespace Mewden.Game.Levels;

/// <summary>Loads the list of spot-the-difference levels.</summary>
public sealed class AddressableAsset_DiffGameTitleSetting : SettingLoader<DiffGameTitleSetting>;
