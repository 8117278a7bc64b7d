namespace Mewden.Game.Levels;

// The rivals' scores are rolled at the first visit, and may creep up at each one after it.
public sealed partial class TargetFindingGameEntranceScript
{
    private const int LeastFullScore = 160_000;
    private const int MostFullScore = 200_000;
    private const float UnbeatableScore = 400_000;
    private const float MostGrowth = 0.2f;

    /// <summary>Best first.</summary>
    private List<NpcInfo> infos = [];

    public required FakeRankInfo info { get; init; }

    private static void Save(IEnumerable<NpcInfo> rivals)
    {
        foreach (var (i, rival) in rivals.OrderByDescending(rival => rival.npcScore).Index())
        {
            StatsManager.SetNpcScore(i + 1, rival, false);
        }

        StatsManager.ChangedRank();
        SaveHandler.ApplyChangesToDatabase();
    }

    private void firstCheck()
    {
        if (string.IsNullOrEmpty(StatsManager.TargetFindingHighNpcScore(1).npcName))
        {
            GenerateNewNpc();
        }
    }

    private void GenerateNewNpc() => Save(info.npcInfos
        .OrderByDescending(rival => rival.value)
        .Take(FakeRankInfo.Rows)
        .Select(rival => new NpcInfo(rival.name, (int)(rival.value * Dice.Range(LeastFullScore, MostFullScore)))));

    private void GetNpcInfo() =>
        infos = [.. Enumerable.Range(1, FakeRankInfo.Rows).Select(StatsManager.TargetFindingHighNpcScore)];

    private void UpdateNpcInfo()
    {
        if (StatsManager.CanChangeRank)
        {
            Save(infos.Select(Drifted));
            GetNpcInfo();
        }
    }

    // The weaker a rival and the lower its score, the more often and the more it improves.
    private NpcInfo Drifted(NpcInfo row)
    {
        var room = Math.Clamp(1 - (row.npcScore / UnbeatableScore), 0, 1) * (1 - (info.Named(row.npcName)?.value ?? 1));
        return Dice.Value < room ? row with { npcScore = (int)((1 + (room * Dice.Range(0, MostGrowth))) * row.npcScore) } : row;
    }
}
