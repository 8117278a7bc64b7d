namespace Mewden.Headless;

// Playing the levels of any game.
public sealed partial class Player
{
    private const string FinishPanel = "LevelFinishPanel";
    private const float LongestStroke = 300;
    private const float CameraRecoverySeconds = 0.7f;

    private static readonly ILevelSolver[] solvers =
    [
        .. typeof(ILevelSolver).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ILevelSolver)) && !type.IsAbstract)
            .Select(type => (ILevelSolver)Activator.CreateInstance(type)!),
    ];

    /// <summary>Goes straight into the level whose title has that name, locked or not, and waits for it.</summary>
    public LevelTitleInfo EnterLevel(string name)
    {
        WaitForStart();
        WaitUntil(() => !SceneManagementSystem.SceneInstantiateLock);
        var title = Assets.Read<LevelTitleInfo>(name);
        title.EnterLevel();
        WaitForScene(title.levelSceneName);
        return title;
    }

    /// <summary>Makes one more find in the level on the screen, without waiting for it to be counted.</summary>
    public void TapNextTarget()
    {
        App.MakeCurrent();
        var game = LevelTitleInfo.currentLevel.findingType;
        var solver = Array.Find(solvers, solver => solver.Plays(game)) ?? throw new PlayException($"No solver plays {game}.");
        solver.FindNext(this);
    }

    /// <summary>Finds that many targets of the level on the screen, waiting for each to be counted.</summary>
    public void FindTargets(int count = 1)
    {
        App.MakeCurrent();
        for (var i = 0; i < count; i++)
        {
            var before = StatsManager.FGFoundTargetCount;
            TapNextTarget();
            WaitUntil(() => StatsManager.FGFoundTargetCount > before, description: $"find {before + 1} to count");
            CollectFoundHammer();
        }
    }

    /// <summary>Finds all that is left to find, which brings up the gift.</summary>
    public void FindEverything()
    {
        App.MakeCurrent();
        FindTargets(StatsManager.FGTotalTargetCount - StatsManager.FGFoundTargetCount);
    }

    /// <summary>Plays the level on the screen to its end and declines the gift, which brings up the closing panel.</summary>
    public void FinishLevel()
    {
        FindEverything();
        DeclineGift();
        Find(FinishPanel);
    }

    /// <summary>Waits until the camera of a finding level answers to the player.</summary>
    public void WaitForCamera() => WaitUntil(() => CamController.Instance.gameplaying);

    /// <summary>Drags the picture until a point of it is as near the middle as it can come.</summary>
    public void PanTo(Vector2 worldPoint)
    {
        App.MakeCurrent();
        var way = Screen.Center - Camera.WorldToScreen(worldPoint);
        var strokes = (int)MathF.Ceiling(way.Length() / LongestStroke);
        for (var i = 0; i < strokes && way.Length() > 2 * Pointer.TapSlop; i++)
        {
            Drag(Screen.Center, Screen.Center + (way / strokes));
        }

        Wait(CameraRecoverySeconds);
    }

    // A hidden hammer is handed over a moment after its find has been counted.
    private void CollectFoundHammer()
    {
        var level = LevelTitleInfo.currentLevel.LevelAssetName;
        var targets = FindAll<PictureLevelRoot>().SelectMany(root => root.Targets);
        if (targets.Any(target => target is FindingGameItem { isHammer: true, found: true }))
        {
            WaitUntil(() => StatsManager.isFindingGameFoundHammer(level));
        }

        if (Sees(ItemsPanel))
        {
            CollectItems();
        }
    }
}
