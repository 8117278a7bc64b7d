namespace Mewden.Game.Tests.Foundation;

/// <summary>The game's services with no scene in front of them.</summary>
internal static class Backstage
{
    /// <summary>A player at a game whose texts, sounds, message box and first ads are ready.</summary>
    public static Player Open(string locale = "zh-CN", string data = "")
    {
        var options = new PlayerOptions { Locale = locale, Start = Start };
        var player = new Player(data.Length == 0 ? options : options with { Content = ContentWith(data) });
        player.Wait(3.1f);
        return player;
    }

    public static Content ContentWith(string data) =>
        new(Content.FindRoot(), [typeof(Launch).Assembly], new Dictionary<string, string> { ["extra.yaml"] = data });

    /// <summary>Places a template on a canvas of its own.</summary>
    public static SceneObject Place(string template) =>
        Assets.Read<Template>(template).Instantiate(new SceneObject("Canvas").Add<Canvas>().Owner);

    private static void Start()
    {
        SaveHandler.Initialize();
        MonoInitDispatcher.CheckInstance();
        AnalyticsService.Start();
        AdvertismentManager.Init();
        LanguageManager.LoadLgConfig();
        Assets.Read<SoundManager>(nameof(SoundManager)).Init();
        Place("MessagePanel");
        Place("InterAdPanel");
    }
}
