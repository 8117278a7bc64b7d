namespace Mewden.Game.Hub;

/// <summary>The settings: three switches, each on while its subject is silenced, and two documents.</summary>
public sealed class SettingPanelScript : Component, IMonoInitHandler
{
    /// <summary>Effect sounds.</summary>
    public required Toggle t1 { get; init; }

    /// <summary>Music.</summary>
    public required Toggle t2 { get; init; }

    /// <summary>Vibration.</summary>
    public required Toggle t3 { get; init; }

    /// <summary>Opens the privacy policy.</summary>
    public required Button b1 { get; init; }

    /// <summary>Opens the user agreement.</summary>
    public required Button b2 { get; init; }

    /// <summary>Closes the panel.</summary>
    public required Button b3 { get; init; }

    public required ActivationAnimationWithTween anim { get; init; }

    public void Init()
    {
        Bind(t1, SoundManager.ESMute, SoundManager.SetESMute);
        Bind(t2, SoundManager.BGMute, SoundManager.SetBGMute);
        Bind(t3, EffectManager.ShakeMute, EffectManager.SetShakeMute);
        b1.Clicked.Add(() => Pages.Open(GameSetting.Main.PrivacyPolicyAddress));
        b2.Clicked.Add(() => Pages.Open(GameSetting.Main.UserAgreementAddress));
        b3.Clicked.Add(() => anim.Hide(() => InterAdPanelScript.Instance.ShowInterVideo("关闭设置插页")));
        this.OnClick("Btn_Setting", () => anim.Show());
    }

    private static void Bind(Toggle toggle, bool isMuted, Action<bool> setMuted)
    {
        toggle.IsOn = isMuted;
        toggle.Changed.Add(setMuted);
    }
}
