namespace Mewden.Game.Scenes;

/// <summary>Shows while the gift of this hour has not been taken.</summary>
public sealed class RedDotEverydayGift : NotificationPoint
{
    protected override bool IsShow() =>
        MenuInfoSetting.Instance.everydayGiftInfo.GetCurrentGiftInfo()?.IsCollected() == false;
}
