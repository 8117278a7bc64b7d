namespace Mewden.Game.House;

// Moving along the strip, which reaches from the first unlocked house to the first locked one.
public sealed partial class MewdenRootScript
{
    private const float ViewWidth = MewdenScript.houseHeight * Screen.Width / Screen.Height;
    private const float SwipeSpeed = 30;
    private const float SlowestMove = 20;
    private const float FastestMove = 60;
    private const float SnapBackSeconds = 0.3f;
    private const float RubberBandGive = 0.5f;

    private Tween? moveTwnr;
    private TweenSequence? unlocking;

    /// <summary>How much of a house lies beyond each side of the screen.</summary>
    public static float padding => (MewdenScript.houseWidth - ViewWidth) / 2;

    public MewdenScript FirstHouse { get; private set; } = null!;

    public MewdenScript LastHouse { get; private set; } = null!;

    public float FirstHousePosiX => CenterOf(FirstHouse);

    public float LastHousePosiX => CenterOf(LastHouse);

    public float LeftEdge => FirstHousePosiX + padding;

    public float RightEdge => LastHousePosiX - padding;

    public bool IsUnlockingHouse => unlocking is { IsPlaying: true };

    private float StripX
    {
        get => rootTrans.Position.X;
        set => rootTrans.Position = rootTrans.Position with { X = value };
    }

    public void ReCheckEdge()
    {
        FirstHouse = UnlockedHouses.First();
        LastHouse = Houses.FirstOrDefault(house => !house.houseInfo.Unlocked, Houses[^1]);
    }

    /// <summary>One step of a drag, which stiffens beyond either end.</summary>
    public void MoveToTargetX(Vector2 vector)
    {
        var overshoot = MathF.Max(StripX - FirstHousePosiX, LastHousePosiX - StripX);
        var give = overshoot > 0 ? (1 - (overshoot / padding)) * RubberBandGive : 1;
        StripX = Math.Clamp(StripX + (vector.X * give), RightEdge, LeftEdge);
    }

    /// <summary>The end of a drag: a fast or a long one goes on to the neighbour, any other falls back.</summary>
    public void MoveToMap(Vector2 vector, float speed)
    {
        var target = current.HouseIndex + (vector.X > 0 ? -1 : 1);
        var isSwipe = speed >= SwipeSpeed || vector.Length() >= ViewWidth / 4;
        if (!isSwipe || target < FirstHouse.HouseIndex || target > LastHouse.HouseIndex)
        {
            AutoBackToPosi();
            return;
        }

        current = Houses[target];
        Glide(SlowestMove / Math.Clamp(speed, SlowestMove, FastestMove));
        if (current.houseInfo.Unlocked)
        {
            LockMask.HideHouseMask();
        }
        else
        {
            LockMask.ShowHouseMask();
        }
    }

    public void StopAutoBackPosi() => moveTwnr?.Kill();

    public void AutoBackToPosi() => Glide(SnapBackSeconds);

    /// <summary>If the house in view is fully furnished, travels to the next and opens it.</summary>
    public void CanUnlockNextHouse()
    {
        if (IsUnlockingHouse || !current.houseInfo.Unlocked || !current.CheckUnlockAllFurniture()
            || Houses.ElementAtOrDefault(current.HouseIndex + 1) is not { houseInfo: { Unlocked: false } next })
        {
            return;
        }

        OperationCtrl.StopOperation();
        unlocking = this.Sequence()
            .Insert(1, () => MoveToMap(new(-MewdenScript.houseWidth, 0), SlowestMove))
            .Insert(3, next.Unlock)
            .Insert(3, LockMask.ShowLock)
            .Insert(3.8f, LockMask.HideHouseMask)
            .Insert(4.3f, OperationCtrl.StartOperation)
            .Insert(4.3f, ReCheckEdge)
            .Insert(4.3f, ColliderGenerater.GenerateCollider);
    }

    /// <summary>Where the strip stands when that house is in the middle of the screen.</summary>
    private static float CenterOf(MewdenScript house) => -house.Owner.LocalPosition.X;

    private void Glide(float seconds)
    {
        StopAutoBackPosi();
        moveTwnr = rootTrans.TweenPosition(rootTrans.Position with { X = CenterOf(current) }, seconds).Eased(Ease.OutQuart);
    }
}
