/*
 * Holds the script's stretches of play and the small steps they are built from. Each stretch
 * brings the game to a screen by scene changes or taps, waits until it is ready, and hands the
 * play to Measure, mostly once in use and once at rest. Waiting steps yield null for each frame
 * that passes, and feed input between frames as a finger or wheel would.
 */
namespace Mewden.Dev.Bench;

// The screens that are measured, each first as it is played and then at rest.
internal sealed partial class GameRun
{
    /// <summary>The level with the most pixels.</summary>
    public const string Largest = "Funfair";

    private const int Finger = 0;
    private const int PlayedFrames = 600;
    private const int RestingFrames = 300;

    private static readonly float[] shopScrolls = [-3, -3, -3, 3, 3, 3];

    /// <summary>Waits for the first picture of the loading screen, tells the memory then, and lets it go on to the house.</summary>
    private static IEnumerable<object?> LoadingScreen()
    {
        yield return Until(
            () => Scene.AllObjects.FirstOrDefault(item => item.TryGet<LoadingScreenCheck>() is not null) is { } screen
                && IsReadyToDraw(screen),
            "the loading screen");

        // It was ready after that frame, so the next frame shows it.
        yield return null;
        ReportMemory("shown");
        // Set before the house is waited for, so that both panels already count as shown when it
        // is placed.
        SignUpPanelScript.isShowed = CommodityPromotionPanelScript.isShowed = true;
        yield return WaitForScene("Mewden");
        ReportMemory("started");
    }

    private IEnumerable<object?> LargestLevel()
    {
        var title = Assets.Read<LevelTitleInfo>(Largest);
        yield return Measure("loading", Run(() => title.EnterLevel(), WaitForScene(title.levelSceneName)));
        // Waited for outside Measure, so these frames count neither as loading nor as play.
        yield return Until(() => CamController.InstanceOrNull?.gameplaying == true, "the level's camera");
        yield return Measure("level", PanAndZoom());
        yield return Measure("level.rest", Frames(RestingFrames));
    }

    private IEnumerable<object?> House()
    {
        yield return Run(() => SceneManagementSystem.EnterScene("Mewden"), WaitForScene("Mewden"));

        // Long enough for what was shed meanwhile to fall in.
        yield return Seconds(3);
        yield return Measure("house", Frames(PlayedFrames));
        yield return Measure("house.rest", Frames(RestingFrames));
    }

    private IEnumerable<object?> Shop()
    {
        // No scene is entered here: the button is looked for in the house, which the step before
        // has left open.
        yield return Tap("Btn_ShopMenu");
        yield return Until(() => Named("ShopPanel/Mask") is null, "the shop to open");
        yield return Measure("shop", ScrollShop());
        yield return Measure("shop.rest", Frames(RestingFrames));
        yield return Tap("ShopPanel/Top/Close");
        yield return Until(() => Named("ShopPanel") is null, "the shop to close");
    }

    private IEnumerable<object?> TenDraw()
    {
        yield return Run(() => SceneManagementSystem.EnterScene("MewdenGacha"), WaitForScene("MewdenGacha"));
        yield return Tap("DrawTen");
        // This stretch has no fixed length. It lasts until the cards can be collected, and Until
        // gives up after a minute of game time.
        yield return Measure("draw", Until(() => GachaGameRoot.Instance.GachaResultUI.CanCollect, "the cards to lie open"));
        yield return Measure("draw.rest", Frames(RestingFrames));
    }

    private IEnumerable<object?> TargetGame()
    {
        yield return Run(() => SceneManagementSystem.EnterScene("Main_大找茬"), WaitForScene("Main_大找茬"));
        yield return Tap("Entrance/Start");
        yield return Tap("MessagePanel/Frame/Buttons/Cancel");
        yield return WaitForScene("Game_大找茬");
        yield return Measure("target", Frames(PlayedFrames));
        yield return Measure("target.rest", Frames(RestingFrames));
    }

    /// <summary>Zooms in and out, and drags the picture round in circles meanwhile.</summary>
    private static IEnumerable<object?> PanAndZoom()
    {
        const int Rounds = 6;
        const int FramesARound = 90;
        const float Radius = 250;
        var feed = InputFeed.Current;
        for (var round = 0; round < Rounds; round++)
        {
            // Three rounds turn the wheel by 1 and three by -1, so the notches cancel out. Each
            // round takes 10 + 90 + 10 frames, 660 in all.
            feed.Wheel(Screen.Center, round < Rounds / 2 ? 1 : -1);
            yield return Frames(10);
            feed.Press(Finger, Screen.Center);
            for (var frame = 1; frame <= FramesARound; frame++)
            {
                // The circle begins and ends at the centre, so the finger never jumps. Halfway, at
                // frame 45, the offset is 0, 500; at frame 90 it is back to 0, 0, where the finger
                // is released.
                var angle = MathF.Tau * frame / FramesARound;
                feed.Move(Finger, Screen.Center + (Radius * new Vector2(MathF.Sin(angle), 1 - MathF.Cos(angle))));
                yield return null;
            }

            feed.Release(Finger, Screen.Center);
            yield return Frames(10);
        }
    }

    private static IEnumerable<object?> ScrollShop()
    {
        foreach (var notches in shopScrolls)
        {
            InputFeed.Current.Wheel(Screen.Center, notches);
            // 600 frames over 6 turns of the wheel give each 100.
            yield return Frames(PlayedFrames / shopScrolls.Length);
        }
    }

    /// <summary>Does something, then goes through a step.</summary>
    private static IEnumerable<object?> Run(Action action, IEnumerable<object?> then)
    {
        // An iterator's body waits for its first step, so the action runs after Measure has made
        // its log, not while the script puts the step together. The time of the call itself falls
        // between frames, and the Restart in AfterFrame leaves it out.
        action();
        yield return then;
    }

    /// <summary>Waits until that scene is placed and the loading mask has gone.</summary>
    private static IEnumerable<object?> WaitForScene(string name)
    {
        yield return Until(() => SceneManagementSystem.PlacedScene?.Name == name, $"the scene \"{name}\"");
        yield return Frames(2);
        // The scene can be in place while the mask still covers it, so its name alone is not
        // enough. An inactive mask counts as gone.
        yield return Until(
            () => !Scene.AllObjects.Any(item => item.IsActiveInTree && item.TryGet<LoadingMaskScript>() is not null), "the mask to go");
    }

    /// <summary>Presses and lets go in the middle of an object once it is there, through the real hit test.</summary>
    private static IEnumerable<object?> Tap(string name)
    {
        Vector2? spot = null;
        // The condition also stores the point it finds. An object that exists but is covered or
        // off the screen gives no point, so the wait goes on until it can really be hit.
        yield return Until(() => (spot = Named(name) is { } target ? SpotOn(target) : null) is not null, $"\"{name}\"");
        InputFeed.Current.Press(Finger, spot!.Value);
        // Puts the press and the release in different frames.
        yield return null;
        InputFeed.Current.Release(Finger, spot!.Value);
        yield return Seconds(0.5f);
    }

    /// <summary>
    /// The slash put before both makes whole path segments match: "ShopPanel" finds
    /// "Canvas/ShopPanel" but not "Canvas/OldShopPanel". Inactive objects are passed over, so null
    /// can also mean hidden.
    /// </summary>
    private static SceneObject? Named(string name) => Scene.AllObjects.FirstOrDefault(item => item.IsActiveInTree
        && $"/{item.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    /// <summary>
    /// Tries the middle of each active hit shape in the object and its descendants, and takes the
    /// first that lies on the screen with the object, or something within it, on top. The cast to a
    /// nullable makes FirstOrDefault return null when there is none, not the point 0, 0.
    /// </summary>
    private static Vector2? SpotOn(SceneObject target) =>
        (from part in target.SelfAndDescendants()
         from shape in part.GetAll<IHitTarget>()
         where part.IsActiveInTree && shape.TakesHits
         let spot = Camera.WorldToScreen(part.LocalToWorld(shape.HitBounds.Center))
         where Screen.Rect.Contains(spot) && HitTest.Top(spot)?.IsWithin(target) == true
         select (Vector2?)spot).FirstOrDefault();

    /// <summary>
    /// Only an active picture whose sprite is not yet in memory holds this back. One without a
    /// sprite compares null with false and counts as ready, or the wait would never end.
    /// </summary>
    private static bool IsReadyToDraw(SceneObject root) =>
        root.GetAllInTree<Image>().All(image => !image.Owner.IsActiveInTree || image.Sprite?.IsInMemory != false)
        && root.GetAllInTree<SpriteRenderer>().All(sprite => !sprite.Owner.IsActiveInTree || sprite.Sprite?.IsInMemory != false);
}
