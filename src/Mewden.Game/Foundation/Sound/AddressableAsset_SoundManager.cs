namespace Mewden.Game.Foundation;

/// <summary>The record of the sound settings, which switches the sound on when they have loaded.</summary>
public sealed class AddressableAsset_SoundManager : SettingLoader<SoundManager>
{
    protected override void OnInstalled(SoundManager setting) => setting.Init();
}
