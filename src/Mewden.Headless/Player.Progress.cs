namespace Mewden.Headless;

// What the player owns, and short cuts past the parts of the game that a script is not about.
public sealed partial class Player
{
    private const string ItemsPanel = "GetItemPanel";

    public ulong Owns(ItemType item)
    {
        App.MakeCurrent();
        return StatsManager.GetItemCount(item);
    }

    /// <summary>Makes the player own exactly that many, with no event, panel or achievement.</summary>
    public void Give(ItemType item, int count)
    {
        App.MakeCurrent();
        SaveHandler.SetSystemData($"{SaveHandler.ITEM_COUNT_TITLE}{item}", count, SaveImmediately: true);
    }

    /// <summary>Counts those tutorials as finished, or all of them, and skips the pop-ups that this would let in.</summary>
    public void FinishTutorials(params TutorialType[] tutorials)
    {
        App.MakeCurrent();
        Array.ForEach(tutorials is [] ? Enum.GetValues<TutorialType>() : tutorials, StatsManager.FinishedTutorial);
        SkipDailyPopUps();
    }

    /// <summary>Opens every mode, as already announced, and every level.</summary>
    public void UnlockEverything()
    {
        App.MakeCurrent();
        foreach (var mode in GameSetting.Main.unlockGamePlayTable.Infos)
        {
            mode.UnlockGamePlay(mode.unlockPosiType, int.MaxValue);
            mode.Showed();
        }

        foreach (var name in Assets.NamesOf<LevelTitleInfo>())
        {
            Assets.Read<LevelTitleInfo>(name).Unlock();
        }
    }

    /// <summary>Waits for the items-obtained panel, closes it, and waits until what it showed has gone.</summary>
    public void CollectItems()
    {
        var cells = Find<GetItemPanelScript>().itemsRoot.Children.ToList();
        Tap($"{ItemsPanel}/Frame/Buttons/Collect");
        WaitUntil(() => !Sees(ItemsPanel) || cells.Exists(cell => !cell.Exists()));
    }

    /// <summary>Says no to the gift at a level's start or end, closes the ad that may follow, and waits for the page.</summary>
    public void DeclineGift()
    {
        Tap($"{nameof(GetGameGift)}/Frame/Decline");
        CloseInterstitial();
        WaitUntil(() => !Sees(nameof(GetGameGift)));
    }
}
