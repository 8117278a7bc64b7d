namespace Mewden.Game.House;

/// <summary>Offers double production whenever its badge has been away for a while.</summary>
public sealed class MewdenCatHairSpawnSpeedUpScript : Component
{
    public const float spawnTime = 30;

    private float tmpSpawnTime = spawnTime;

    protected override void OnUpdate()
    {
        var list = MewdenEventListPanelScript.Instance;
        if (!list.IsShowingEventCell(EventCellType.CatHairSpawnCountUp) && (tmpSpawnTime -= Time.Delta) < 0)
        {
            tmpSpawnTime = spawnTime;
            list.ShowEventCellBtn(EventCellType.CatHairSpawnCountUp);
        }
    }
}
