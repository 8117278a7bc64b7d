namespace Mewden.Game.House;

/// <summary>Loads the list of things that turn up in the house.</summary>
public sealed class AddressableAsset_MewdenItemInfoSetting : SettingLoader<MewdenItemInfoSetting>;
