namespace Mewden.Game.Foundation;

/// <summary>How a label writes a number of things, the same on every screen.</summary>
public static class Counts
{
    /// <summary>The multiplication sign and the number, as in "×3".</summary>
    public static string Times<T>(T count) => $"×{count}";
}
