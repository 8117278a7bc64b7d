/*
 * Follows a hammer from its find in a level to the golden eggs that three hammers open. A find
 * must be granted once, whether the player collects it, leaves, quits or is killed straight
 * afterwards. The second test plays a level to its end and checks the order of the closing panels.
 */
namespace Mewden.Game.Tests.Finding;

public class HammerTests
{
    [Theory]
    [InlineData("stay")]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("be killed")]
    public void AFoundHammerIsGrantedOnceWhateverComesNext(string next)
    {
        using var player = Searcher.In(Searcher.HammerLevel);
        Assert.False(player.Sees("Picture/02"));
        player.Tap("Picture/07");
        // Long enough for the find to register, but nothing has been collected, so the cases below
        // interrupt the grant.
        player.Wait(0.2f);

        switch (next)
        {
            case "stay":
                player.CollectItems();
                Assert.Equal("X 1", player.TextOf("Egg/Count"));
                break;
            case "leave":
                player.EnterScene("Elsewhere");
                break;
            case "quit":
                player.Restart();
                break;
            default:
                player.KillAndRestart();
                player.EnterLevel(Searcher.HammerLevel);
                break;
        }

        Assert.Equal(1u, player.Owns(ItemType.Hammer));
        // Enters the level once more from the save, where a grant still pending would pay a second
        // hammer.
        player.Restart();
        player.EnterLevel(Searcher.HammerLevel);
        Assert.Equal(1u, player.Owns(ItemType.Hammer));
    }

    [Fact]
    public void WithThreeHammersTheGoldenEggsComeBeforeTheClosingPanel()
    {
        using var player = Searcher.In("Greenhouse");
        // With two in hand, the level's own hammer makes the three that bring up the eggs.
        player.Give(ItemType.Hammer, 2);

        player.FindEverything();
        player.DeclineGift();
        player.Find("GoldenEggPanel");
        Assert.False(player.Sees("LevelFinishPanel"));

        // The closing panel comes only once the egg panel is shut and that is confirmed.
        player.Tap("GoldenEggPanel/Frame/Close");
        player.Confirm();
        player.Tap("LevelFinishPanel/Frame/Buttons/Back");
        player.WaitForScene(MenuScenes.FindingHome);
    }
}
