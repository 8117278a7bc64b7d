namespace Mewden.Headless;

/// <summary>One step of a puzzle's solution, after which the player could leave and lose nothing.</summary>
public sealed record PuzzleMove(string Description, Action<Player> Make)
{
    private const float SecondsBetweenTaps = 0.7f;
    private const float HoldSeconds = 2.5f;

    /// <summary>The target that this move collects, if it does.</summary>
    public string? Target { get; private init; }

    public static PuzzleMove Collect(string target) =>
        new($"collect {target}", player => player.Tap(InPicture(target))) { Target = target };

    public static PuzzleMove Tap(string thing, int times = 1) => new($"tap {thing}", player =>
    {
        for (var i = 0; i < times; i++)
        {
            player.Tap(InPicture(thing));
            player.Wait(SecondsBetweenTaps);
        }
    });

    public static PuzzleMove Drag(string thing, string place) => new($"drag {thing} to {place}", player =>
    {
        player.Drag(player.Reach(InPicture(thing)), PixelOf(player, place), seconds: 0.5f);
        player.Wait(SecondsBetweenTaps);
    });

    public static PuzzleMove Hold(string thing) =>
        new($"hold {thing}", player => player.Hold(player.Reach(InPicture(thing)), HoldSeconds));

    public static PuzzleMove Shake() => new("shake", player =>
    {
        player.Shake();
        player.Wait(SecondsBetweenTaps);
    });

    private static string InPicture(string thing) => $"Picture/{thing}";

    private static Vector2 PixelOf(Player player, string place) => Camera.WorldToScreen(player.Find(InPicture(place)).Position);
}
