namespace Mewden.Game.Levels;

/// <summary>What a find in the target-finding game is worth.</summary>
public static class FindPoints
{
    private const double Most = 1000;
    private const double LostPerSecond = 30;
    private const double SecondsThatCount = 10;
    private const double ShareIfAllBearTheTag = 0.2;
    private const double ShareIfThereIsOneTag = 0.5;
    private const double SharePerWrongTap = 0.7;

    /// <param name="seconds">Since the last find, as are the <paramref name="wrongTaps"/>.</param>
    /// <param name="bearers">How many of the <paramref name="pictures"/> on the board would have done.</param>
    /// <param name="tags">The different tags on the board.</param>
    public static int For(double seconds, int bearers, int pictures, int tags, int wrongTaps) => (int)Math.Round(
        (Most - (LostPerSecond * Math.Clamp(seconds, 0, SecondsThatCount)))
        * Math.Pow(ShareIfAllBearTheTag, (double)bearers / pictures)
        * Math.Pow(ShareIfThereIsOneTag, 1.0 / tags)
        * Math.Pow(SharePerWrongTap, wrongTaps));
}
