namespace Mewden.Game.Foundation;

/// <summary>Marks a screen that carries the banner: it shows for as long as such a mark exists.</summary>
public sealed class BannerRectScript : Component
{
    // The next level's area wakes before the last one's is destroyed.
    private static readonly PerApp<int> areas = new();

    protected override void OnWake()
    {
        if (AdvertismentManager.BannerRect is null)
        {
            (AdvertismentManager.BannerRect, AdvertismentManager.renderCam) = (Owner, Camera.Main);
        }

        areas.Value++;
        AdvertismentManager.ShowBanner("进入关卡");
        this.When(StatsManager.IsRemovedAD, AdvertismentManager.HideBanner);
    }

    protected override void OnDestroy()
    {
        if (--areas.Value == 0)
        {
            AdvertismentManager.HideBanner();
        }
    }
}
