namespace Mewden.Game.Scenes;

/// <summary>A request to load a group, and the time at which it was made.</summary>
public readonly record struct AddressableAssetGroupNeedLoadTag(double addTime);
