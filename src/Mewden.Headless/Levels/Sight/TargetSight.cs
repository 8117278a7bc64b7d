namespace Mewden.Headless;

/// <summary>
/// Holds every findable thing of the hidden-object, big-scene and difference levels to what a player needs of it, on the
/// screen that the game builds for the level: its body (what of it is at least half opaque) and its hit area are each at
/// least 28 pixels long, and somewhere that the camera can pan to at the opening zoom, at least half of its hit area lies
/// on the screen clear of every control. A target also keeps at least 60 % of its body clear of the picture's own
/// foreground. Big scenes are played zoomed, so their bodies are measured half way between the opening zoom and the
/// nearest that the wheel reaches; all else at the opening zoom.
/// </summary>
public static partial class TargetSight
{
    /// <summary>Pixels of the play area that the longer side of a body, and of a hit area, must reach.</summary>
    private const float LeastSize = 28;

    private const float LeastClearShare = 0.5f;

    /// <summary>How much of a target's body the picture's own foreground leaves in sight, at the least.</summary>
    private const float LeastShownShare = 0.6f;

    private const int SamplesAcross = 16;
    private const float PanStep = 4;

    /// <param name="levels">The titles of the levels to look at; all hidden-object, big-scene and difference levels unless given.</param>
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
        return [.. (levels ?? FindingLevels()).SelectMany(level => Look(player, level))];
    }

    private static List<string> FindingLevels() =>
    [
        .. Assets.NamesOf<LevelTitleInfo>().Where(name => Assets.Read<LevelTitleInfo>(name).findingType
            is FindingType.NormalItem or FindingType.BigNormalItem or FindingType.ItemDiff),
    ];

    private static List<DataError> Look(Player player, string title) =>
        player.EnterLevel(title).findingType == FindingType.ItemDiff ? LookAtSpots(player) : LookAtTargets(player);

    private static List<DataError> LookAtTargets(Player player)
    {
        player.WaitForCamera();
        var root = player.Find<PictureLevelRoot>();
        var level = root.currentGame;
        var source = Assets.SourceOf<PictureLevelInfo>(level.Name);
        var covers = ScreenCover.Read();
        var pans = Pans();
        var growth = LevelTitleInfo.currentLevel.findingType == FindingType.BigNormalItem ? MiddleZoom() : 1;
        return
        [
            .. from target in root.Targets
               let shown = player.Find($"Picture/{target.ObjectName}")
               from problem in Judge(shown, level.picture, growth, covers, pans)
               select new DataError(source, $"in {level.Name}, the target \"{target.Name}\" {problem}"),
        ];
    }

    private static IEnumerable<string> Judge(
        SceneObject shown, Sprite picture, float growth, List<ScreenCover> covers, List<Vector2> pans)
    {
        var toScreen = shown.ToWorld * Camera.WorldToScreenMatrix;
        var piece = picture.Pieces.First(piece => piece.Picture == shown.Get<SpriteRenderer>().Sprite);
        var body = Longer(Rect.Centered(Vector2.Zero, piece.Size).Transformed(toScreen)) * growth;
        if (body < LeastSize)
        {
            yield return growth == 1
                ? $"is drawn {body:0.#} px long, less than {LeastSize} px"
                : $"is drawn {body:0.#} px long half way zoomed in, less than {LeastSize} px";
        }

        if (piece.Visible < LeastShownShare)
        {
            yield return $"lies behind the picture's own foreground: only {piece.Visible:P0} of it shows";
        }

        foreach (var problem in JudgeHit(shown.Get<Collider>(), toScreen))
        {
            yield return problem;
        }

        var (clear, blocker) = InSight(shown.Get<Collider>(), toScreen, covers, pans, Screen.Rect);
        if (clear < LeastClearShare)
        {
            yield return $"lies {blocker}: wherever the camera pans, only {clear:P0} of it is in sight";
        }
    }

    private static IEnumerable<string> JudgeHit(Collider collider, Matrix3x2 toScreen)
    {
        var hit = collider.HitBounds.Transformed(toScreen);
        if (Longer(hit) < LeastSize)
        {
            yield return $"is {Longer(hit):0.#} px long to tap, less than {LeastSize} px";
        }
    }

    /// <summary>
    /// The largest share of a hit area that is on the screen and clear of every control, wherever the picture is panned,
    /// and what most hides it there.
    /// </summary>
    /// <param name="view">What of the screen can show the hit area at all.</param>
    private static (float Clear, string Blocker) InSight(
        Collider collider, Matrix3x2 toScreen, List<ScreenCover> covers, List<Vector2> pans, Rect view)
    {
        var points = HitPoints(collider).Select(point => Vector2.Transform(point, toScreen)).ToList();
        var (pan, clear) = pans.Select(pan => (pan, clear: Clear(points, pan, covers, view))).MaxBy(best => best.clear);
        var over = covers.Select(cover => (cover, hidden: points.Count(point => cover.Hides(point + pan))))
            .Where(cover => cover.hidden > 0).OrderByDescending(cover => cover.hidden).FirstOrDefault().cover;
        return (clear, over is null ? "beyond the edge of the screen" : $"under {over.Control}");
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

    private static float Clear(List<Vector2> points, Vector2 pan, List<ScreenCover> covers, Rect view) => points.Count == 0
        ? 0
        : points.Count(point => view.Contains(point + pan) && !covers.Exists(cover => cover.Hides(point + pan)))
            / (float)points.Count;

    /// <summary>
    /// How many times larger a thing is drawn half way between the opening zoom and the nearest that the wheel reaches,
    /// half way as the camera's view size goes.
    /// </summary>
    private static float MiddleZoom()
    {
        var (camera, opening) = (CamController.Instance, CamController.cam.Size);
        return opening / ((opening + camera.minCamSize) / 2);
    }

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
