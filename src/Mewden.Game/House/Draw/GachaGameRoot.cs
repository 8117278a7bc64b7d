/*
 * Owns the thirty capsules and the moving parts of the machine, and is where the panels and
 * capsules find each other. A draw begins with GachaAnimStart, whose sequence winds the handle,
 * blows the capsules about and then opens the exit below them. SaveResult books what the UI panel
 * has drawn, independently of the animation. ResetGachaMachine ends the round and also sets up the
 * first one, a frame after the capsules are made.
 */
namespace Mewden.Game.House;

/// <summary>The root of the draw scene: it fills the capsule machine, runs it for a draw and brings it back to rest.</summary>
public sealed class GachaGameRoot : Component, ISingleton, IChecked
{
    public const int gachaCellCount = 30;

    private const float WindUpDegrees = -270;
    private const float WindUpSeconds = 1.2f;
    private const float TurnDegrees = 360;
    private const float TurnSeconds = 4.5f;

    private TweenSequence? gachaAnimSeq;

    /// <summary>Its object is on while the capsules tumble, and with it whatever else shows that.</summary>
    public required PushArea airArea { get; init; }

    public required Template cellTemplate { get; init; }

    public required SceneObject cellRoot { get; init; }

    public required SceneObject turnHandle { get; init; }

    /// <summary>The trapdoor under the bin.</summary>
    public required EdgeCollider colliderA { get; init; }

    public required GachaOut colliderOut { get; init; }

    public required IReadOnlyList<GachaCellInfo> gachaCellInfos { get; init; }

    public IReadOnlyList<GachaCellInfo> GachaCellInfos => gachaCellInfos;

    public bool isGachaing { get; set; }

    public List<GachaCell> gachaCells { get; } = [];

    /// <summary>The number of results of the running draw.</summary>
    public int gachaCount { get; private set; }

    // The panels register themselves at the start; the first of each kind stays.
    public MewdenGachaUIPanelScript GachaUI { get; set => field ??= value; } = null!;

    public MewdenGachaResultPanelScript GachaResultUI { get; set => field ??= value; } = null!;

    /// <summary>
    /// Gives the first entry of that rarity, or null if there is none.
    /// </summary>
    public GachaCellInfo? GetGachaCellInfo(int catType) => GachaCellInfos.FirstOrDefault(info => info.catType == catType);

    /// <summary>
    /// The air comes on after 1.2 seconds and the exit opens after 5.7, when the slow turn is done.
    /// Killing the last sequence keeps its remaining steps from breaking into this draw.
    /// </summary>
    public void GachaAnimStart(int gachaCount)
    {
        this.gachaCount = gachaCount;
        gachaAnimSeq?.Kill();
        gachaAnimSeq = this.Sequence()
            .Append(turnHandle.TweenSpin(WindUpDegrees, WindUpSeconds))
            .Append(Blow)
            .Append(turnHandle.TweenSpin(TurnDegrees, TurnSeconds).Eased(Ease.Linear))
            .Append(OpenExit);
    }

    /// <summary>
    /// Debris is added in the amount that the cat's own kind sets, while a whole cat counts as one.
    /// Each call books the whole list again, so it belongs to a draw only once.
    /// </summary>
    public void SaveResult()
    {
        foreach (var (_, cat, isFragment) in GachaUI.resultCatInfo)
        {
            if (isFragment)
            {
                cat.AddDebrisCount(cat.gachaFragmentCount);
            }
            else
            {
                cat.AddCount(1);
            }
        }
    }

    public void ResetGachaMachine()
    {
        // The sequence goes first, or its last step could still open the exit of a machine that
        // has just been closed.
        gachaAnimSeq?.Kill();
        airArea.Owner.SetActive(false);
        colliderA.Owner.SetActive(true);
        colliderOut.Close();
        turnHandle.Rotation = 0;
        gachaCount = 0;
        foreach (var cell in gachaCells)
        {
            // Tweens are stopped before the reset, as they would otherwise carry the capsule out
            // of the bin again. Those that landed on a card are inactive and have to be switched
            // back on.
            cell.StopAnim();
            cell.ResetCell();
            cell.Owner.SetActive(true);
        }

        isGachaing = false;
    }

    /// <summary>
    /// Reports each rarity that has no entry or an empty list of sprites, since GetSprite picks
    /// from that list.
    /// </summary>
    public IEnumerable<string> FindMistakes() => Enum.GetValues<CatRareType>()
        .Where(rarity => GetGachaCellInfo((int)rarity) is not { sprites.Count: > 0 })
        .Select(rarity => $"gachaCellInfos has no capsule picture for {rarity}");

    protected override void OnWake()
    {
        this.BecomeInstance();
        CamController.Instance.SetCameraOrthSize(Camera.DefaultSize);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < gachaCellCount; i++)
        {
            gachaCells.Add(cellTemplate.Instantiate<GachaCell>(cellRoot));
            gachaCells[i].SetGachaCell(this);
        }

        // The wait gives the panels time to register before the event goes out, and the reset
        // finds all capsules already tied to this root.
        this.NextFrame(() =>
        {
            Bus.Publish(new EventMessage(EventType.MWGachaStart) { sender = this });
            ResetGachaMachine();
        });
    }

    private void Blow()
    {
        airArea.Owner.SetActive(true);
        SoundManager.PlayerEffectSound(AudioType.GachaingSound);
    }

    private void OpenExit()
    {
        // The result panel comes first because a dropping capsule reads its picture and its target
        // from the panel's cards. With the air off and the trapdoor gone, the capsules can then
        // fall towards the exit.
        GachaResultUI.ShowPanel(isWaitBtn: true);
        airArea.Owner.SetActive(false);
        colliderA.Owner.SetActive(false);
        colliderOut.Open();
    }

    /// <summary>How the capsules and cards of one rarity look.</summary>
    public sealed record GachaCellInfo
    {
        public required int catType { get; init; }

        public required Sprite itemCardBgSprite { get; init; }

        public required Sprite coverSprite { get; init; }

        public required IReadOnlyList<Sprite> sprites { get; init; }

        public Sprite GetSprite() => Dice.Pick(sprites);
    }
}
