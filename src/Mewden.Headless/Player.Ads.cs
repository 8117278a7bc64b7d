namespace Mewden.Headless;

// Ads, the message box, and the events that the game reports.
public sealed partial class Player
{
    private const string Video = "SampleRewardVideo";
    private const string Interstitial = "SampleInterstitial";
    private const string MessageBox = "MessagePanel";

    /// <summary>The ad network, whose loads and shows can be made to fail.</summary>
    public SampleAdNetwork Ads
    {
        get
        {
            App.MakeCurrent();
            return SampleAdNetwork.Current;
        }
    }

    /// <summary>Every analytics event on this save, the oldest first.</summary>
    public IReadOnlyList<ReportedEvent> Events => File.Exists(EventsFile)
        ? [.. File.ReadLines(EventsFile).Select(ReportedEvent.Parse)]
        : [];

    private string EventsFile => Path.Combine(SaveDirectory, AnalyticsService.FileName);

    /// <summary>Waits for the rewarded video, and sits through it.</summary>
    public void WatchVideo()
    {
        Find(Video);
        WaitUntilGone(Video);
    }

    public void SkipVideo() => Dismiss(Video, "Close");

    /// <returns>Whether there was one.</returns>
    public bool CloseInterstitial()
    {
        var isShowing = Sees(Interstitial);
        if (isShowing)
        {
            Dismiss(Interstitial, "Frame/Close");
        }

        return isShowing;
    }

    /// <summary>Presses OK in the message box, and waits until that has had its effect.</summary>
    /// <returns>What the box said.</returns>
    public string Confirm() => Answer("OK");

    /// <summary>Presses Cancel in the message box, and waits until that has had its effect.</summary>
    /// <returns>What the box said.</returns>
    public string Decline() => Answer("Cancel");

    private string Answer(string button)
    {
        var message = Find<MessagePanelScript>().messageText;
        var said = message.Value;
        Tap($"{MessageBox}/Frame/Buttons/{button}");

        // The answer may bring up the next message at once.
        WaitUntil(() => App.IsQuitting || !Sees(MessageBox) || message.Value != said);
        return said;
    }

    private void Dismiss(string ad, string button)
    {
        Tap($"{ad}/{button}");
        WaitUntilGone(ad);
    }

    // One more frame lets the next ad load.
    private void WaitUntilGone(string ad)
    {
        WaitUntil(() => !Sees(ad));
        Frames();
    }
}
