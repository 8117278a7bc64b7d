/*
 * Runs one badge through two phases on the countdown it inherits: a 60-second offer, and after the
 * video a 40-second boost. The flag isCountUpping tells the phases apart when the time runs out.
 */
namespace Mewden.Game.House;

/// <summary>Offers double production for a video, and then shows how much of it is left.</summary>
public sealed class EventCellCatHairCountUp : EventCell
{
    public const float CountUpShowTime = 60;
    public const float CountUpTime = 40;

    private bool isCountUpping;

    public required Image imgAdIcon { get; init; }

    public required CellEffect btnCell { get; init; }

    public override EventCellType cellType => EventCellType.CatHairSpawnCountUp;

    public override void SetCellBtn()
    {
        showTime = CountUpShowTime;
        SetOffered(true);
        StartTimeCounter();
    }

    public override void SetCellTime(float time)
    {
        if (time > 0)
        {
            isCountUpping = true;
            SetOffered(false);
            base.SetCellTime(time);
        }
    }

    public void BtnClickAction() => AdvertismentManager.ShowRV(Reward, "双倍毛球生产");

    protected override void OnTimeFinished()
    {
        base.OnTimeFinished();
        // An offer that runs out unused changes nothing; only the end of a boost puts the cats
        // back to ordinary hair.
        if (isCountUpping)
        {
            isCountUpping = false;
            MewdenRootScript.Instance.CatCtrl.SetAllCatSpawnItemType(CatItemType.CatHair);
        }
    }

    private void Reward()
    {
        // The video may end after the house has been left, and then there is no badge to start.
        if (this.Exists())
        {
            MewdenRootScript.Instance.CatCtrl.SetAllCatSpawnItemType(CatItemType.CatHairDouble);
            // Without this stop, SetCellTime would add to the offer's countdown: with 25 seconds
            // left it would show 65 of 80 instead of 40 of 40.
            StopTimeCounter();
            SetCellTime(CountUpTime);
        }
    }

    private void SetOffered(bool isOffered)
    {
        imgAdIcon.Owner.SetActive(isOffered);
        btnCell.SetRayCastable(isOffered);
        btnCell.clickedAction = isOffered ? BtnClickAction : null;
    }
}
