namespace Mewden.Game.Tests.Foundation;

/// <summary>The running game with no scene in front of its services.</summary>
internal static class Backstage
{
    /// <summary>A player at a blank screen, once the first ads are ready.</summary>
    public static Player Open(string locale = "zh-CN", string? data = null)
    {
        var player = new Player((data is null ? new PlayerOptions() : PlayerOptions.WithData(data)) with { Locale = locale });
        player.StayOnBlankScreen();
        player.WaitUntil(() => AdvertismentManager.RVReady);
        return player;
    }

    /// <summary>Places a template on a canvas of its own.</summary>
    public static SceneObject Place(string template) =>
        Assets.Read<Template>(template).Instantiate(new SceneObject("Canvas").Add<Canvas>().Owner);
}
