/*
 * Scripts the mission, achievement and timed gift panels. Menu enters the house, changes the
 * game's state, taps the panel's button and waits four seconds, so the panel opens on the changed
 * state. Two of the gift shots change only the clock, by 6 and 13.5 hours.
 */
namespace Mewden.Headless.Shots;

/// <summary>The missions, the achievements and the timed gifts.</summary>
internal sealed class GoalShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Menu("goals-missions", "Btn_MewdenMissionMenu", player =>
        {
            EdMissionType.GachaOnce.Advance();
            EdMissionType.UseItemKey.Advance();
            EdMissionType.SignUp.Advance();
            EdMissionType.SignUp.Mission.Collected();
            player.CollectItems();
        }),
        Menu("goals-achievements", "Btn_MewdenAchievementMenu", _ => MWAchievementType.CollectedCatHair.Advance(64)),
        new("goals-achievement-collected", player =>
        {
            // Menu ends once its panel has been open for four seconds, so this shot takes the same
            // steps itself and then goes on to tap an achievement.
            player.EnterHouse();
            player.Tap("Btn_MewdenAchievementMenu");
            player.Wait(4);
            player.Tap("AchievementCell/Body");
            player.Wait(2.2f);
        }),
        Menu("goals-gift", "Btn_MewdenEveryDayGiftMenu", _ => { }),
        Menu("goals-gift-later", "Btn_MewdenEveryDayGiftMenu", player => player.Clock.Now += TimeSpan.FromHours(6)),
        Menu("goals-gift-closed", "Btn_MewdenEveryDayGiftMenu", player => player.Clock.Now += TimeSpan.FromHours(13.5)),
    ];

    private static Shot Menu(string name, string button, Action<Player> prepare) => new(name, player =>
    {
        player.EnterHouse();
        prepare(player);
        player.Tap(button);
        player.Wait(4);
    });
}
