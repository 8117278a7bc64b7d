namespace Mewden.Game.Scenes;

/// <summary>Marks the entity of a group.</summary>
public readonly record struct AddressableAssetGroupDataCpn;
