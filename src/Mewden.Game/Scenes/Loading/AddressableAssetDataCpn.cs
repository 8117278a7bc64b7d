namespace Mewden.Game.Scenes;

/// <summary>Marks the entity of an asset record, and says how to load it.</summary>
public readonly record struct AddressableAssetDataCpn(bool persistent, Type assetType);
