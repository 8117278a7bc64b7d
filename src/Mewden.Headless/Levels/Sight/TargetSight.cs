namespace Mewden.Headless;

/// <summary>
/// Holds every target of the hidden-object and big-scene levels to what a player needs of it, at the level's opening zoom
/// and on the screen that the game builds for the level: its drawing and its hit area are each at least
/// 28 pixels long, and somewhere that the camera can pan to, at least half of its hit area lies on the
/// screen clear of every control.
/// </summary>
public static class TargetSight
{
    /// <summary>Pixels of the play area that the longer side of a target's drawing, and of its hit area, must reach.</summary>
    private const float LeastSize = 28;

    private const float LeastClearShare = 0.5f;

    private const int SamplesAcross = 16;
    private const float PanStep = 4;

    /// <param name="levels">The titles of the levels to look at; all hidden-object and big-scene levels unless given.</param>
    public static IReadOnlyList<DataError> Run(PlayerOptions? options = null, IReadOnlyList<string>? levels = null)
    {
        using var player = new Player(options);
        player.FinishTutorials();
        player.UnlockEverything();

        // Asked for once, the store review does not come over a level.
        StatsManager.SetShowReview();

        // With these, a level's screen shows every control it can have: the golden-key button and the banner.
        player.Give(ItemType.GoldenKey, 1);
        AdvertismentManager.InitBanner();
        return [.. (levels ?? PictureLevels()).SelectMany(level => Look(player, level))];
    }

    private static List<string> PictureLevels() =>
    [
        .. Assets.NamesOf<LevelTitleInfo>().Where(name =>
            Assets.Read<LevelTitleInfo>(name).findingType is FindingType.NormalItem or FindingType.BigNormalItem),
    ];

    private static List<DataError> Look(Player player, string title)
    {
        player.EnterLevel(title);
        player.WaitForCamera();
        var root = player.Find<PictureLevelRoot>();
        var level = root.currentGame.Name;
        var source = Assets.SourceOf<PictureLevelInfo>(level);
        var covers = ScreenCover.Read();
        var pans = Pans();
        return
        [
            .. from target in root.Targets
               from problem in Judge(player.Find($"Picture/{target.ObjectName}"), covers, pans)
               select new DataError(source, $"in {level}, the target \"{target.Name}\" {problem}"),
        ];
    }

    private static IEnumerable<string> Judge(SceneObject shown, List<ScreenCover> covers, List<Vector2> pans)
    {
        var toScreen = shown.ToWorld * Camera.WorldToScreenMatrix;
        var collider = shown.Get<Collider>();
        var drawn = shown.Get<SpriteRenderer>().LocalBounds!.Value.Transformed(toScreen);
        var hit = collider.HitBounds.Transformed(toScreen);
        if (Longer(drawn) < LeastSize)
        {
            yield return $"is drawn {Longer(drawn):0.#} px long, less than {LeastSize} px";
        }

        if (Longer(hit) < LeastSize)
        {
            yield return $"is {Longer(hit):0.#} px long to tap, less than {LeastSize} px";
        }

        var points = HitPoints(collider).Select(point => Vector2.Transform(point, toScreen)).ToList();
        var (pan, clear) = pans.Select(pan => (pan, clear: Clear(points, pan, covers))).MaxBy(best => best.clear);
        if (clear < LeastClearShare)
        {
            var over = covers.Select(cover => (cover, hidden: points.Count(point => cover.Hides(point + pan))))
                .Where(cover => cover.hidden > 0).MaxBy(cover => cover.hidden).cover;
            var under = over is null ? "beyond the edge of the screen" : $"under {over.Control}";
            yield return $"lies {under}: wherever the camera pans, only {clear:P0} of it is in sight";
        }
    }

    private static float Longer(Rect area) => Math.Max(area.Width, area.Height);

    /// <summary>Points spread evenly over the hit area, in the target's own space.</summary>
    private static IEnumerable<Vector2> HitPoints(Collider collider)
    {
        var bounds = collider.HitBounds;
        return Enumerable.Range(0, SamplesAcross * SamplesAcross)
            .Select(i => new Vector2((i % SamplesAcross) + 0.5f, (i / SamplesAcross) + 0.5f) / SamplesAcross)
            .Select(share => bounds.Min + (bounds.Size * share))
            .Where(collider.Contains);
    }

    private static float Clear(List<Vector2> points, Vector2 pan, List<ScreenCover> covers) => points.Count == 0 ? 0 :
        points.Count(point => Screen.Rect.Contains(point + pan) && !covers.Exists(cover => cover.Hides(point + pan)))
        / (float)points.Count;

    /// <summary>How far, in pixels, the picture on the screen can be moved from where it opens, at the opening zoom.</summary>
    private static List<Vector2> Pans()
    {
        var camera = CamController.Instance;
        var reach = camera.FrameCenterReach;
        var (least, most) = (Pixels(camera.mapCenter.Position - reach.Max), Pixels(camera.mapCenter.Position - reach.Min));
        var (across, up) = (Steps(most.X - least.X), Steps(most.Y - least.Y));
        return
        [
            .. from x in Enumerable.Range(0, across + 1)
               from y in Enumerable.Range(0, up + 1)
               select Vector2.Lerp(least, most, new Vector2((float)x / across, (float)y / up)),
        ];

        static int Steps(float pixels) => Math.Max((int)MathF.Ceiling(pixels / PanStep), 1);

        static Vector2 Pixels(Vector2 world) => world / Camera.UnitsPerPixel;
    }
}
