namespace Mewden.Game.Hub;

// The face of the wheel, and a spin.
public sealed partial class LuckyTurntablePanelScript
{
    /// <summary>Seconds for a spin.</summary>
    private const float rotateSpeed = 10;
    private const float angleEdgePadding = 5;
    private const float SecondsAtRest = 0.75f;
    private const int FewestTurns = 3;
    private const int MostTurns = 7;
    private const float FullTurn = 360;

    private Tween? spin;

    public required SceneObject turnFrontRectTrans { get; init; }

    /// <summary>A sector's prize, drawn straight above the wheel's middle.</summary>
    public required Template prizeTemplate { get; init; }

    /// <summary>The share of its whole angle that a spin has turned, over its time.</summary>
    public required Curve speedCurve { get; init; }

    public static float RandomAngleWithPadding(float start, float end) =>
        Dice.Range(start + angleEdgePadding, end - angleEdgePadding);

    /// <summary>The spin is spent and its prize saved before the wheel moves, so that quitting can change neither.</summary>
    /// <param name="draw">From 0 to 100.</param>
    public void RotateTurntable(float draw)
    {
        var sector = WheelSector.Of(draw);
        var totalAngle = (Dice.Range(FewestTurns, MostTurns + 1) * FullTurn) + RandomAngleWithPadding(sector.Start, sector.End);
        var won = default(GetItemInfo);
        SaveHandler.InOneStep(() =>
        {
            won = GrantUnseen(sector.Prize);
            StatsManager.SetTurntableBought(false);
            StatsManager.ReCountTurntableTime();
        });
        btnStartRotate.Owner.SetActive(false);
        spin = this.Sequence()
            .Append(this.TweenNumber(0, totalAngle, rotateSpeed, angle => turnFrontRectTrans.Rotation = -angle).Eased(speedCurve))
            .AppendWait(SecondsAtRest)
            .Then(() =>
            {
                spin = null;
                GetItemPanelScript.Instance.ShowGetItemPage([won]);
                StatsManager.ReCountTurntableTime();
                UpdateBtnStatus();
            });
    }

    // What is really gained may be less than the prize, for hammers have a limit.
    private static GetItemInfo GrantUnseen(GetItemInfo prize)
    {
        var before = StatsManager.GetItemCount(prize.type);
        StatsManager.AddItem("转盘获取道具", isShowGetItemPage: false, prize);
        return prize with { itemCount = (int)(StatsManager.GetItemCount(prize.type) - before) };
    }

    private void PlacePrizes()
    {
        foreach (var sector in WheelSector.All)
        {
            var prize = prizeTemplate.Instantiate(turnFrontRectTrans);
            prize.Rotation = sector.Middle;
            prize.GetAllInTree<RewardIcon>().Single().Show(sector.Prize);
        }
    }
}
