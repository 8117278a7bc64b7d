namespace Mewden.Game.Finding;

/// <summary>Loads the lists of hidden-object levels, and keeps the wait for the free level counting.</summary>
public sealed class AddressableAsset_FindingGameTitleSetting : SettingLoader<FindingGameTitleSetting>
{
    protected override void OnInstalled(FindingGameTitleSetting setting) =>
        KeepWhileLoaded(Routine.Start(setting.RewardLevelTimer()));
}
