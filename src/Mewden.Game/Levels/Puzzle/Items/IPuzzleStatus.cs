namespace Mewden.Game.Levels;

/// <summary>Something whose state a puzzle keeps between visits.</summary>
public interface IPuzzleStatus
{
    StatsManager.PGStatus StoreStatus();

    void RestoreStatus(StatsManager.PGStatus status);
}
