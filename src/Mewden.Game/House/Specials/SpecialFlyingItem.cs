namespace Mewden.Game.House;

/// <summary>An offer that bobs to and fro across the unlocked houses, and leaves through the ceiling.</summary>
/// <param name="height">As a share of the view's half-height.</param>
/// <param name="bobbing">How far it rises and sinks.</param>
public abstract class SpecialFlyingItem(string placement, float moveSpeedSize, float height, float bobbing)
    : SpecialAdItem(placement)
{
    private const float mapEdgeOffset = 1.1f;
    private const float AboveCeiling = 10;
    private const float PopSeconds = 0.5f;

    protected bool facingRight { get; private set; }

    public override void ResetItem()
    {
        facingRight = false;
        base.ResetItem();

        // In the first house its very first step brings it inside the view.
        Owner.TweenScale(1, PopSeconds).From(0).Eased(Ease.OutBack);
        Owner.Scale = Vector2.Zero;
    }

    protected override void Linger(float secondsLeft)
    {
        var (root, halfView) = (spItemMgr.rootCtrl, SpecialItemManager.HalfView);
        var left = root.FirstHouse.Owner.Position.X - halfView.X + mapEdgeOffset;
        var right = root.LastUnlockedHouse.Owner.Position.X + halfView.X - mapEdgeOffset;
        var x = Owner.Position.X + ((facingRight ? moveSpeedSize : -moveSpeedSize) * Time.Delta);
        facingRight = x < left || (facingRight && x <= right);
        Owner.Position = new(Math.Clamp(x, left, right), (height * halfView.Y) + (bobbing * MathF.Sin(secondsLeft)));
    }

    protected override Tween Depart() => Owner.TweenAnchoredY(AboveCeiling, LeaveSeconds).Eased(Ease.InBack);
}
