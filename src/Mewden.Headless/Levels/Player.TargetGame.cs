namespace Mewden.Headless;

// Playing the timed target-finding game.
public sealed partial class Player
{
    private const string TimeUpPanel = "TargetGame/TimeUp";

    /// <summary>Starts a round from the game's home page, with or without the video that brings free hints.</summary>
    public void StartTargetRound(bool watchesVideo = false)
    {
        Tap("Entrance/Start");
        if (watchesVideo)
        {
            WaitUntil(() => AdvertismentManager.RVReady);
            Confirm();
            WatchVideo();
        }
        else
        {
            Decline();
        }

        WaitForScene("Game_大找茬");
        WaitUntil(() => Find<TargetFindingGameRootScript>().Pictures.Any());
        Frames();
    }

    /// <summary>Scrolls to a picture that bears the tag being asked for, or to one that does not, and taps it.</summary>
    public void TapPicture(bool fitting = true)
    {
        var board = Find<TargetFindingGameRootScript>();
        var picture = board.Pictures.First(item => item.Bears(TargetFindingGameRootScript.CurrentTag) == fitting);
        Tap(ScrollTo($"Pictures/{picture.Name}"));
    }

    /// <summary>Finds that many pictures and lets the clock run out, which brings up the result.</summary>
    public void FinishTargetRound(int finds = 0)
    {
        for (var i = 0; i < finds; i++)
        {
            TapPicture();
        }

        App.MakeCurrent();
        Wait(StatsManager.TargetFindingGameRemainTime);
        Find(TimeUpPanel);
    }

    /// <summary>Goes from the result back to the game's home page.</summary>
    public void LeaveTargetRound()
    {
        Tap($"{TimeUpPanel}/Frame/Back");
        WaitForScene(MenuScenes.TargetHome);
    }
}
