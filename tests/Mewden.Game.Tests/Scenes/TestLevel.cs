namespace Mewden.Game.Tests.Scenes;

/// <summary>A setting for test scenes to load.</summary>
public sealed class TestLevel : DataAsset, ISingleton;

/// <summary>Its record.</summary>
public sealed class AddressableAsset_TestLevel : SettingLoader<TestLevel>;
