namespace Mewden.Game.Foundation;

/// <summary>What a host needs to start the game.</summary>
public static class Launch
{
    public static Content FindContent() => new(Content.FindRoot(), [typeof(Launch).Assembly]);

    /// <summary>Starts the game in the current application, before its first frame.</summary>
    public static void Run()
    {
        MonoInitDispatcher.CheckInstance();
    }
}
