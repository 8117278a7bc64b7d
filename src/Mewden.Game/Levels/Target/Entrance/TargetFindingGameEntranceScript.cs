/*
 * Shows the ranking and starts the game, with or without free hints. In OnWake, firstCheck rolls
 * and saves rivals if there are none, which must come before OnStart, where GetNpcInfo reads them
 * back. OnStart then lets them drift and ranks the player. ShowRank may insert the player into
 * infos, so that list has to be loaded afresh before it is ranked again.
 */
namespace Mewden.Game.Levels;

/// <summary>The home page of the target-finding game: the player's best among the rivals', and the way in.</summary>
public sealed partial class TargetFindingGameEntranceScript : Component
{
    private const string GameScene = "Game_大找茬";
    private const string playerName = "you";
    private const int FreeHints = 3;
    private const int WorstRank = 999;

    public required SceneObject rootTrans { get; init; }

    public required Text highScore { get; init; }

    public required Button btnStart { get; init; }

    /// <summary>Holds a row for each rank, and then one for a player who is not among them.</summary>
    public required ScrollView scroller { get; init; }

    /// <summary>From a quarter of the last rival's score (0) to the whole of it (1), the share of the worst rank.</summary>
    public required Curve curve { get; init; }

    public required ComponentWithLanguageHolder playerNameL { get; init; }

    protected override void OnWake()
    {
        highScore.Value = $"{StatsManager.TargetFindingHighScore}";
        firstCheck();
        btnStart.Clicked.Add(OfferFreeHints);
    }

    protected override void OnStart()
    {
        GetNpcInfo();
        UpdateNpcInfo();
        ShowRank();
        this.Sequence()
            .Append(rootTrans.TweenAnchoredY(-600, 0.5f).AsFrom())
            .Join(rootTrans.Get<CanvasGroup>().TweenAlpha(0, 0.5f).AsFrom())
            .Append(scroller.Content.Get<CanvasGroup>().TweenAlpha(0, 0.3f).AsFrom())
            .Join(scroller.TweenScroll(0.8f, 0.3f).AsFrom())
            .Then(() => TutorialPanelScript.Instance.StartTutorial(TutorialType.TargetGame));
    }

    private static void OfferFreeHints()
    {
        // Confirming enters the game with the free hints from the callback given to ShowRV;
        // cancelling enters with none.
        var offer = MsgContext.Question(
            TextType.CheckMsg_AdGetFlashLightThreeStart.Text(),
            () => AdvertismentManager.ShowRV(() => EnterGame(FreeHints), "大找茬开始获取道具"));
        MessagePanelScript.Instance.ShowMessage(offer with { btnCancelAcion = () => EnterGame(0) });
    }

    private static void EnterGame(int freeHints)
    {
        StatsManager.SetTmpHLItem(freeHints);
        SceneManagementSystem.EnterScene(GameScene);
    }

    private void ShowRank()
    {
        var best = StatsManager.TargetFindingHighScore;
        var ownName = playerNameL.languageHolder.holderValue;
        // A tie goes to the player: 150,000 against 180,000 and 150,000 gives index 1, so rank 2.
        // Below all the rivals it is -1.
        var place = infos.FindIndex(rival => best >= rival.npcScore);
        var rows = scroller.Content.GetAllInTree<RankRow>().ToList();
        rows[^1].Owner.SetActive(place < 0);
        if (place < 0)
        {
            rows[^1].Show(EstimateRank(best, infos[^1].npcScore), ownName, best, null, isOwn: true);
        }
        else
        {
            // The list is now one longer than the ranks, so the last rival drops out of the loop
            // below, which shows ownName in place of this name.
            infos.Insert(place, new NpcInfo(playerName, best));
        }

        foreach (var (i, row) in rows.SkipLast(1).Index())
        {
            var (name, score) = infos[i];
            row.Show($"{i + 1}", i == place ? ownName : name, score, info.Named(name)?.face, isOwn: i == place);
        }
    }

    /// <summary>
    /// Called with best below last. With last at 100,000, a best of 20,000 gives "999+", while
    /// 62,500 lies halfway up; if the curve yields 0.4 there, the rank is 399.
    /// </summary>
    private string EstimateRank(int best, int last)
    {
        var quarter = last / 4;
        if (best < quarter)
        {
            return $"{WorstRank}+";
        }

        // The divisor stays above 0 even for a last score under 4, and the cap absorbs the
        // rounding of the quarter: 6 against 7 would give 5 / 3.
        var share = curve.Evaluate(Math.Min((float)(best - quarter) / Math.Max(3 * quarter, 1), 1));
        // Never better than 10, since nine rivals are ahead.
        return $"{Math.Max((int)(share * WorstRank), FakeRankInfo.Rows + 1)}";
    }
}
