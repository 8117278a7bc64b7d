namespace Mewden.Game.House;

/// <summary>Loads the catalogue of cats.</summary>
public sealed class AddressableAsset_CatInfoSetting : SettingLoader<CatInfoSetting>;
