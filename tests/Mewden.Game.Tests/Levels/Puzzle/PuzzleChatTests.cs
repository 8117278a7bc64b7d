/*
 * Checks when puzzle levels talk: the opening lines in their order, then the small bubbles that
 * make a spot tappable for a while. The timing is tested by short patience on WaitUntil and by
 * waits just below and just above a limit.
 */
namespace Mewden.Game.Tests.Levels;

public class PuzzleChatTests
{
    [Fact]
    public void TheOpeningTalkRunsInOrderAndATapHurriesItOn()
    {
        using var player = Puzzler.In("Morning");

        player.WaitUntil(() => player.Reads("八点啦"));
        player.WaitUntil(() => player.Reads("五条鱼"));
        player.Wait(0.6f);
        // The tap must bring the next line within a second. No small bubble may show while the
        // opening talk runs.
        player.Tap("TalkingInfoBubble");
        player.WaitUntil(() => player.Reads("找齐东西"), patience: 1);

        Assert.False(player.Sees("ChatBubble"));
    }

    [Fact]
    public void ASpotTalksOnlyWhileItsBubbleShowsAndNeverTwiceRunning()
    {
        using var player = Puzzler.In("TeaParty");
        var spots = player.FindAll<PuzzleGameChatCell>().Where(spot => !spot.IsAuto).ToList();
        player.WaitUntil(() => PuzzleGameChattingCtrl.IsAutoTalkFinished);
        // Without a bubble a spot cannot be reached, even after the opening talk.
        Assert.DoesNotContain(spots, spot => player.CanReach(spot.Owner.Name));

        var first = player.Find<ChatBubble>().linkedCell;
        player.Tap(first);
        Assert.Contains(first.talkInfols!.holders, line => player.Reads(line.languageHolder.holderValue));
        player.WaitUntil(() => !player.Sees("TalkingInfoBubble"), patience: 3.2f);

        var second = player.Find<ChatBubble>();
        Assert.NotEqual(first, second.linkedCell);
        // After 29 seconds the bubble is still the only one. At 30.1 it has run out, and its spot
        // can no longer be tapped.
        player.Wait(29);
        Assert.Equal([second], player.FindAll<ChatBubble>());
        player.Wait(1.1f);
        Assert.False(player.CanReach(second.linkedCell.Owner.Name));
    }

    [Fact]
    public void TwoBubblesStillShowAtOnceAfterALongStay()
    {
        using var player = Puzzler.In("TeaParty");

        player.Wait(240);

        player.WaitUntil(() => player.FindAll<ChatBubble>().Count() == 2, patience: 60);
    }
}
