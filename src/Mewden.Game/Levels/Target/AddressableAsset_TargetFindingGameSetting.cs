namespace Mewden.Game.Levels;

/// <summary>Loads the pictures and the measures of the target-finding game.</summary>
public sealed class AddressableAsset_TargetFindingGameSetting : SettingLoader<TargetFindingGameSetting>;
