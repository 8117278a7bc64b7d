/*
 * Checks the offers that drift through the house and the maid cat, mostly by measuring game time.
 * Catch waits for an offer, taps it and leaves the video to the test, which either watches or
 * skips it. SecondsUntil turns a condition into a duration that is compared with the expected
 * interval. The maid appears after her promotion item is set, which has to happen before
 * EnterHouse.
 */
namespace Mewden.Game.Tests.House;

public sealed class SpecialItemTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("FlyingCat", 20)]
    [InlineData("GoldenBall", 40)]
    [InlineData("StarBalloon", 45)]
    public void An_offer_left_alone_stays_thirty_seconds_within_the_house_and_comes_again_after_its_wait(string offer, int wait)
    {
        player.EnterHouse();
        // The patience equals the offer's own wait, so the first one may take no longer than the
        // later ones.
        player.WaitUntil(() => player.Sees(offer), patience: wait);
        var item = player.Find(offer);

        for (var second = 0; second < 29; second++)
        {
            player.Wait(1);
            Assert.InRange(item.Position.X, -SpecialItemManager.HalfView.X, SpecialItemManager.HalfView.X);
        }

        // The 29 seconds of the loop and these 2 place the disappearance about 31 seconds after
        // the first sighting.
        Assert.Equal(2, SecondsUntil(() => !player.Sees(offer)), tolerance: 0.2);
        Assert.Equal(wait, SecondsUntil(() => player.Sees(offer)), tolerance: 0.2);
    }

    [Fact]
    public void No_offer_comes_before_the_finding_tutorial_is_finished()
    {
        // With this tutorial finished and the finding one still open, offers must stay away.
        player.FinishTutorials(TutorialType.MewdenGame);
        player.EnterScene("Mewden");

        // Fifty seconds exceed the longest wait among the offers, 45 for the balloon, so any of
        // them would have had time to come.
        Assert.False(player.TryWaitUntil(() => player.FindAll<SpecialAdItem>().Any(), patience: 50));
    }

    [Theory]
    [InlineData("FlyingCat")]
    [InlineData("GoldenBall")]
    public void A_caught_offer_speeds_up_production_for_forty_seconds_during_which_no_other_comes(string offer)
    {
        var cats = player.EnterHouse().CatCtrl;

        Catch(offer);
        player.WatchVideo();
        Assert.Equal(CatManager.speedUpSize, cats.SpeedUp);

        Assert.Equal(40, SecondsUntil(() => cats.SpeedUp == CatManager.originSpeed), tolerance: 1.5);
        // One look at the end is enough for most of the boost: an offer that came in its last
        // thirty seconds would still be here.
        Assert.Empty(player.FindAll<SpecialAdItem>());
        Catch(offer);
        // A skipped video must give no boost, yet the offer is used up all the same.
        player.SkipVideo();
        player.Wait(2);
        Assert.Equal((CatManager.originSpeed, false), (cats.SpeedUp, player.Sees(offer)));
    }

    [Fact]
    public void The_first_balloon_carries_five_stars_and_later_ones_mostly_fewer()
    {
        player.Give(ItemType.Star, 0);
        player.EnterHouse();
        var gains = new List<ulong>();

        while (gains.Count < 3)
        {
            var before = player.Owns(ItemType.Star);
            Catch("StarBalloon");
            player.WatchVideo();
            player.CollectItems();
            player.Wait(2);
            gains.Add(player.Owns(ItemType.Star) - before);
        }

        Assert.Equal(5ul, gains[0]);
        // The first gain is already known to be five, so the smaller one has to be the second or
        // the third.
        Assert.Contains(gains, stars => stars is >= 1 and < 5);
    }

    [Fact]
    public void The_maid_cat_gathers_hair_for_three_minutes_then_rests_for_four_and_works_again()
    {
        player.Furnish(0, 0, "Empress", "Blossom");
        StatsManager.SetPromotionItem(PromotionType.MeidoCat);
        player.EnterHouse();
        var maid = player.Find<SpecialItemMeidoCat>();

        // The first "+1" shows that she has begun to gather. The next wait allows 200 seconds,
        // enough for her three minutes of work.
        player.WaitUntil(() => player.Reads("+1"), patience: 60);
        player.WaitUntil(() => maid.Status == MeidoCatStatus.Idle, patience: 200);
        Assert.Equal(MewdenRootScript.CurrentHouse.MeidoCatRestTrans.Position.X, maid.Owner.Position.X, tolerance: 0.01);
        var gathered = player.Owns(ItemType.CatHair);
        Assert.True(gathered > 20);

        Assert.Equal(240, SecondsUntil(() => maid.Status == MeidoCatStatus.Clear), tolerance: 1);
        // Nothing may be added during the four minutes of rest, so the amount noted at its start
        // must still be exact.
        Assert.Equal(gathered, player.Owns(ItemType.CatHair));
        player.WaitUntil(() => player.Owns(ItemType.CatHair) > gathered);
    }

    [Fact]
    public void The_maid_cat_keeps_her_whole_body_on_the_screen_wherever_she_spawns_and_sweeps()
    {
        StatsManager.SetPromotionItem(PromotionType.MeidoCat);
        player.EnterHouse();
        var maid = player.Find<SpecialItemMeidoCat>();

        // The limits start reversed so that the first visible part sets both. If no part were ever
        // active they would stay so, and the range checks below would fail.
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var second = 0; second < 120; second++)
        {
            foreach (var part in maid.figure.GetAllInTree<SpriteRenderer>().Where(part => part.Owner.IsActiveInTree))
            {
                // Bounds are in world units, while the limits checked are pixels from 0 to
                // Screen.Width.
                var onScreen = part.Bounds.Transformed(Camera.WorldToScreenMatrix);
                (left, right) = (Math.Min(left, onScreen.Min.X), Math.Max(right, onScreen.Max.X));
            }

            player.Wait(1);
        }

        Assert.InRange(left, 0, Screen.Width);
        Assert.InRange(right, 0, Screen.Width);
    }

    [Fact]
    public void The_maid_and_the_flying_cat_follow_the_player_through_the_open_houses_but_not_into_the_locked_one()
    {
        // The start must be over before house 1 is unlocked. That leaves two open houses, with
        // house 2 locked.
        player.WaitForStart();
        HouseInfoSetting.Instance.houseInfos[1].Unlock();
        StatsManager.SetPromotionItem(PromotionType.MeidoCat);
        player.EnterHouse();
        var maid = player.Find<SpecialItemMeidoCat>().Owner;
        player.WaitUntil(() => player.Sees("FlyingCat"), patience: 21);
        var flier = player.Find("FlyingCat");

        SwipeOn();
        // After the first swipe both must come into the view of house 1: the flier past its
        // middle, the maid past its left edge. Only then does the second swipe leave them for the
        // locked house.
        player.WaitUntil(() => flier.Position.X > 0 && maid.Position.X > -SpecialItemManager.HalfView.X, patience: 25);
        SwipeOn();

        // Seen from the locked house, its left border lies half a house width left of the middle.
        // Math.Max makes one trespasser enough to fail within the 60 seconds.
        Assert.False(player.TryWaitUntil(() => Math.Max(flier.Position.X, maid.Position.X) > -MewdenScript.houseWidth / 2, 60));

        void SwipeOn()
        {
            player.Drag(new(600, 500), new(200, 500), 0.3f);
            player.Wait(1.5f);
        }
    }

    private void Catch(string offer)
    {
        player.WaitUntil(() => player.Sees(offer), patience: 50);
        player.Wait(5);
        // The position is read after the five seconds, at the moment of the tap, because the offer
        // keeps moving.
        player.TapAt(Camera.WorldToScreen(player.Find(offer).Position));
    }

    /// <summary>
    /// Measures game time, not the time the test takes. The limit of 300 seconds leaves room above
    /// the longest interval expected here, the maid's 240.
    /// </summary>
    private double SecondsUntil(Func<bool> condition)
    {
        var start = Time.SinceStart;
        player.WaitUntil(condition, patience: 300);
        return Time.SinceStart - start;
    }
}
