/*
 * Builds a house for each row of the settings, side by side under the moving strip, and runs the
 * scene from start to end. OnWake registers the instance, builds the houses, picks the one in view
 * and centres the strip on it; OnStart then announces the scene, and Welcome follows a frame
 * later. The strip half of the class shares current and changes it as the player moves, and
 * OnDestroy saves its index for the next visit. Gravity is shared by the physics world, so it is
 * rewritten here each frame and restored at the end.
 */
namespace Mewden.Game.House;

/// <summary>The root of the house scene: it builds the strip of houses, starts the scene and knows its parts.</summary>
public sealed partial class MewdenRootScript : Component, ISingleton
{
    public const string showUIPanel = "ShowUIPanel";
    public const string hideUIPanel = "HideUIPanel";

    private const float LeastTilt = 0.2f;
    private const float DawnSeconds = 1;

    private static readonly Vector2 originGlobalGravityDir = new(0, -PhysicsWorld.StandardGravity);

    private MewdenScript current = null!;

    /// <summary>The house that is in view, or on its way there.</summary>
    public static MewdenScript CurrentHouse => MewdenRootScript.Instance.current;

    /// <summary>The moving strip.</summary>
    public required SceneObject rootTrans { get; init; }

    /// <summary>The parent of drops and special items.</summary>
    public required SceneObject itemRoot { get; init; }

    public SceneObject ItemRoot => itemRoot;

    public IReadOnlyList<MewdenScript> Houses { get; private set; } = [];

    /// <summary>
    /// Filtered anew at each enumeration, so a house just unlocked is included without a refresh.
    /// </summary>
    public IEnumerable<MewdenScript> UnlockedHouses => Houses.Where(house => house.houseInfo.Unlocked);

    /// <summary>
    /// LastHouse is the first locked house, if there is one, so that case steps back by one. With
    /// houses 0 and 1 unlocked and 2 locked, LastHouse is 2 and this returns 1.
    /// </summary>
    public MewdenScript LastUnlockedHouse => LastHouse.houseInfo.Unlocked ? LastHouse : Houses[LastHouse.HouseIndex - 1];

    /// <summary>The house in view, unless that is the locked one.</summary>
    public MewdenScript NearestUnlockedHouse => current.houseInfo.Unlocked ? current : LastUnlockedHouse;

    public SpecialItemManager SpecialItemCtrl => field ??= Owner.Get<SpecialItemManager>();

    public CatManager CatCtrl => field ??= Owner.Get<CatManager>();

    public CatItemManager CatItemCtrl => field ??= Owner.Get<CatItemManager>();

    // The other parts register themselves at the start; the first of each kind stays.
    public MewdenTopPanel TopPanel { get; set => field ??= value; } = null!;

    public MewdenBottomPanel BottomPanel { get; set => field ??= value; } = null!;

    public OperationalController OperationCtrl { get; set => field ??= value; } = null!;

    public MewdenColliderAreaGenerater ColliderGenerater { get; set => field ??= value; } = null!;

    public MewdenLockMaskScript LockMask { get; set => field ??= value; } = null!;

    /// <summary>On the first visit, production counts from now.</summary>
    public static void SetGameStatus()
    {
        if (StatsManager.GetMewdenLastDateTime() == DateTime.MinValue)
        {
            StatsManager.SetMewdenLastDataTime(Time.Now);
        }
    }

    public void LoadHouse()
    {
        Houses = [.. HouseInfoSetting.Instance.houseInfos.Select(Build)];
        // Needs Houses filled, and throws if no house is unlocked.
        ReCheckEdge();
    }

    protected override void OnWake()
    {
        this.BecomeInstance();
        SetGameStatus();
        CamController.Instance.SetCameraOrthSize(MewdenScript.houseHeight / 2);
        LoadHouse();
        // An index outside the list gives null, which fails the pattern below just as a locked
        // house does; both fall back to the first house. The locked case is real, since OnDestroy
        // may save the locked house at the end of the strip.
        var lastShown = Houses.ElementAtOrDefault(StatsManager.GetCurrentHouse());
        current = lastShown is { houseInfo.Unlocked: true } ? lastShown : Houses[0];
        StripX = CenterOf(current);
        if (Owner.Parent?.TryGet<GlobalLight>() is { Intensity: 0 } light)
        {
            light.TweenIntensity(1, DawnSeconds).Eased(Ease.Linear);
        }
    }

    protected override void OnStart()
    {
        Bus.Publish(new EventMessage(EventType.MWGStart) { sender = this });
        SequenceController.Instance.CreateSeqDone(showUIPanel, once: false);
        SequenceController.Instance.CreateSeqDone(hideUIPanel, once: false);
        SoundManager.ChangeBG(AudioType.MewdenGameBg);
        this.NextFrame(Welcome);
    }

    protected override void OnUpdate()
    {
        var tilt = Device.Acceleration.AsVector2();
        var isTilted = MathF.Abs(tilt.X) > LeastTilt || MathF.Abs(tilt.Y) > LeastTilt;
        // Normalizing keeps the direction and drops the strength: a tilt of (0.3, 0.4) pulls along
        // (0.6, 0.8) at full standard gravity. With both axes at 0.2 or less there is no pull.
        PhysicsWorld.Gravity = isTilted ? tilt.Normalized * PhysicsWorld.StandardGravity : Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        StatsManager.SetCurrentHouse(current.HouseIndex);
        SequenceController.Instance.RemoveSeq(showUIPanel, immediately: true);
        SequenceController.Instance.RemoveSeq(hideUIPanel, immediately: true);
        PhysicsWorld.Gravity = originGlobalGravityDir;
    }

    private static void Welcome()
    {
        // Between the two tutorials nothing is shown; the promotion waits until both are finished.
        if (!StatsManager.IsTutorialFinished(TutorialType.MewdenGame))
        {
            TutorialPanelScript.Instance.StartTutorial(TutorialType.MewdenGame);
        }
        else if (StatsManager.IsTutorialFinished(TutorialType.FindingGame))
        {
            CommodityPromotionPanelScript.InstanceOrNull?.ShowPanel();
        }
    }

    private MewdenScript Build(HouseInfo info, int index)
    {
        var house = info.houseTemplate.Instantiate<MewdenScript>(rootTrans);
        // The index becomes the house's HouseIndex, with which the strip code looks up Houses, so
        // it must match the place in the list.
        house.SetHouse(info, new(index * MewdenScript.houseWidth, 0), index);
        return house;
    }
}
