namespace Mewden.Headless;

/// <summary>One step of a puzzle's solution, after which the player could leave and lose nothing.</summary>
public sealed record PuzzleMove(string Description, Action<Player> Make)
{
    private const float SecondsBetweenTaps = 0.7f;
    private const float HoldSeconds = 2.5f;
    private const float StrokeSeconds = 0.5f;

    private static readonly Vector2 HalfStroke = new(60, 0);

    /// <summary>The target that this move collects, if it does.</summary>
    public string? Target { get; private init; }

    /// <summary>The line of the solution that writes it, if it comes from one.</summary>
    public Source? Line { get; init; }

    /// <summary>Makes the move; if it cannot be made, says which it was and where it is written.</summary>
    /// <exception cref="PlayException">It could not be made.</exception>
    public void MakeOrSayWhich(Player player)
    {
        try
        {
            Make(player);
        }
        catch (PlayException failed) when (Line is not null)
        {
            throw new PlayException($"{Line}: \"{Description}\" could not be made: {failed.Message}");
        }
    }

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

    public static PuzzleMove Drag(string thing, string place) =>
        new($"drag {thing} to {place}", player => Stroke(player, player.Reach(InPicture(thing)), PixelOf(player, place)));

    public static PuzzleMove Hold(string thing) =>
        new($"hold {thing}", player => player.Hold(player.Reach(InPicture(thing)), HoldSeconds));

    public static PuzzleMove Shake() => new("shake", player =>
    {
        player.Shake();
        player.Wait(SecondsBetweenTaps);
    });

    /// <summary>Takes a handle a little past the end of its way.</summary>
    public static PuzzleMove Slide(string thing, string end) => new($"slide {thing}", player =>
    {
        var from = player.Reach(InPicture(thing));
        Stroke(player, from, Vector2.Lerp(from, PixelOf(player, end), 1.5f));
    });

    public static PuzzleMove Cut(string rope) => new($"cut {rope}", player =>
    {
        var middle = player.Reach(InPicture(rope));
        Stroke(player, middle - HalfStroke, middle + HalfStroke);
    });

    public static PuzzleMove Rub(string thing) => new($"rub {thing}", player =>
    {
        var middle = player.Reach(InPicture(thing));
        var (left, right) = (middle - HalfStroke, middle + HalfStroke);
        Stroke(player, middle, right, left, right, left);
    });

    public static PuzzleMove Tilt(Key arrow) => new($"tilt {arrow}", player => player.Tilt(arrow, 2 * SecondsBetweenTaps));

    /// <summary>The move that a line of a puzzle's solution writes.</summary>
    public static PuzzleMove Of(SolutionMove move)
    {
        var made = move switch
        {
            { Gesture: PuzzleGesture.Collect, Thing: { } thing } => Collect(thing),
            { Gesture: PuzzleGesture.Tap, Thing: { } thing } => Tap(thing, move.Times),
            { Gesture: PuzzleGesture.Drag, Thing: { } thing, Place: { } place } => Drag(thing, place),
            { Gesture: PuzzleGesture.Hold, Thing: { } thing } => Hold(thing),
            { Gesture: PuzzleGesture.Rub, Thing: { } thing } => Rub(thing),
            { Gesture: PuzzleGesture.Slide, Thing: { } thing, Place: { } end } => Slide(thing, end),
            { Gesture: PuzzleGesture.Cut, Thing: { } thing } => Cut(thing),
            { Gesture: PuzzleGesture.Shake } => Shake(),
            { Gesture: PuzzleGesture.Tilt, Arrow: { } arrow } => Tilt(arrow),
            _ => throw new PlayException($"\"{move}\" is no move that the player knows how to make."),
        };
        return (move.First is { } first ? made.After(Of(first)) : made) with { Description = move.ToString() };
    }

    /// <summary>This move straight after another, whose effect does not last.</summary>
    public PuzzleMove After(PuzzleMove first) => this with { Make = first.Make + Make };

    private static void Stroke(Player player, Vector2 from, params Vector2[] points)
    {
        player.PressAt(from);
        Array.ForEach(points, point => player.MoveTo(point, StrokeSeconds));
        player.Release();
        player.Wait(SecondsBetweenTaps);
    }

    private static string InPicture(string thing) => $"Picture/{thing}";

    private static Vector2 PixelOf(Player player, string place) => Camera.WorldToScreen(player.Find(InPicture(place)).Position);
}
