namespace Mewden.Game.House;

/// <summary>Loads the list of houses.</summary>
public sealed class AddressableAsset_HouseInfoSetting : SettingLoader<HouseInfoSetting>;
