namespace Mewden.Game.House;

/// <summary>The golden ball that falls in and rolls about with the drops. It speeds up production.</summary>
public sealed class SpecialItemAdBox() : SpecialAdItem("金毛球加速毛球生产")
{
    public override SpecialItemType spItemType => SpecialItemType.AdBox;

    private Body rig2D => Owner.Get<Body>();

    public override void ResetItem()
    {
        (Owner.Scale, rig2D.Type) = (Vector2.One, BodyType.Dynamic);
        base.ResetItem();
    }

    protected override Tween Depart()
    {
        rig2D.Type = BodyType.Static;
        return Owner.TweenScale(0, LeaveSeconds).Eased(Ease.InBack);
    }

    protected override void Reward() => SpeedUpProduction();
}
