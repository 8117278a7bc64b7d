namespace Mewden.Game.Foundation;

/// <summary>The defaults of the saved values that sound and ads read, until there is a save store.</summary>
internal static class Interim
{
    public static bool IsRemovedAD => false;

    public static bool IsShowReview => false;

    public static float GetInterAdInterval => 60;

    public static bool GetSystemData(string key, bool fallback) => fallback;

    public static void SetSystemData(string key, bool value, bool now) { }
}
