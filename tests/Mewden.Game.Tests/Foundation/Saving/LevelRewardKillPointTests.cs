using static Mewden.Game.Tests.Foundation.KillPointTests;

namespace Mewden.Game.Tests.Foundation;

/// <summary>
/// What a level pays at its end, killed at a spread of frames as the other kill-point sequences are: the gift offered for a
/// video, and the hammer of a hammer level.
/// </summary>
public sealed class LevelRewardKillPointTests
{
    private const string GiftLevel = "Grocery";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_at_a_levels_end_is_paid_whole_and_only_for_its_video(bool watches)
    {
        var ownedAroundGift = new List<ulong[]>();
        var saves = Play(player =>
        {
            player.FinishTutorials();
            player.EnterLevel(GiftLevel);
            player.WaitForCamera();
            player.FindEverything();
            ownedAroundGift.Add(Owned(player));
            return () =>
            {
                AnswerTheGift(player, watches);
                player.Wait(1);
                ownedAroundGift.Add(Owned(player));
            };
        });
        var (before, after, paid) = (Gifted(ownedAroundGift[0]), Gifted(ownedAroundGift[1]), watches ? 1ul : 0);
        Assert.Equal((before.Keys + paid, before.TimersAndTorches + paid), after);

        AfterEachKill(saves, player => player.WaitForStart(), player =>
        {
            // What the player owns is what they owned before the gift, or after the whole of it.
            Assert.Contains(Owned(player), ownedAroundGift);
            if (watches && Owned(player).SequenceEqual(ownedAroundGift[0]))
            {
                PlayAgainForTheGift(player);
                Assert.Equal(Gifted(ownedAroundGift[1]), Gifted(Owned(player)));
            }
        });
    }

    [Theory]
    [InlineData("NightMarket")]
    [InlineData("Observatory")]
    public void A_hammer_levels_hammer_is_paid_once_with_its_mark_and_one_owed_is_still_paid(string name)
    {
        var saves = Play(player =>
        {
            player.FinishTutorials();
            player.UnlockEverything();
            player.Give(ItemType.Hammer, 0);
            player.EnterLevel(name);
            return () =>
            {
                player.FinishLevel();
                Assert.Equal(1ul, player.Owns(ItemType.Hammer));
            };
        });

        AfterEachKill(saves, player => player.WaitForStart(), player =>
        {
            var level = Assets.Read<LevelTitleInfo>(name).LevelAssetName;

            // A hammer is owned exactly when the level is marked as having paid it, and playing on to the end pays one in all.
            Assert.Equal(StatsManager.isFindingGameFoundHammer(level) || StatsManager.isDiffGameGetHammer(level) ? 1ul : 0, player.Owns(ItemType.Hammer));
            PlayOnToTheEnd(player, name);
            Assert.Equal(1ul, player.Owns(ItemType.Hammer));
        });
    }

    private static void AnswerTheGift(Player player, bool watches)
    {
        if (!watches)
        {
            player.DeclineGift();
            return;
        }

        player.Tap("GetGameGift/Frame/Accept");
        player.WatchVideo();
        player.CollectItems();
        player.WaitUntil(() => !player.Sees(nameof(GetGameGift)));
    }

    /// <summary>Plays the finished level again from its start, as its cell lets the player do, and takes the gift.</summary>
    private static void PlayAgainForTheGift(Player player)
    {
        var title = Assets.Read<LevelTitleInfo>(GiftLevel);
        StatsManager.ResetFGItemInfo<object>(title.findingType, title.LevelAssetName);
        title.SetStarCount(0);
        player.EnterLevel(GiftLevel);
        player.WaitForCamera();
        player.FindEverything();
        AnswerTheGift(player, watches: true);
    }

    /// <summary>Goes back into the level, takes what it hands over on the way in, and finds what is left.</summary>
    private static void PlayOnToTheEnd(Player player, string name)
    {
        player.EnterLevel(name);
        player.Wait(1);
        if (player.Sees("GetItemPanel"))
        {
            player.CollectItems();
        }

        if (StatsManager.FGFoundTargetCount < StatsManager.FGTotalTargetCount)
        {
            player.FinishLevel();
        }
    }

    // The end gift is a key and one timer or torch, whichever the page drew.
    private static (ulong Keys, ulong TimersAndTorches) Gifted(ulong[] owned)
    {
        ulong Of(ItemType item) => owned[Array.IndexOf(Enum.GetValues<ItemType>(), item)];
        return (Of(ItemType.Key), Of(ItemType.Timer) + Of(ItemType.FindHint));
    }
}
