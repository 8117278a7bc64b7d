namespace Mewden.Game.Scenes;

/// <summary>A request to release a group, and the time at which it was made.</summary>
public readonly record struct AddressableAssetGroupNeedReleaseTag(double addTime);
