namespace Mewden.Game.Levels;

/// <summary>One move of a puzzle's solution, as the scripted player is to make it.</summary>
/// <param name="Thing">The object of the picture that the hand works on; none for a shake or a tilt.</param>
/// <param name="Place">The mark that a drag or a slide goes to.</param>
/// <param name="Arrow">The arrow key of a tilt.</param>
/// <param name="First">A move made straight before this one, as part of it, because its effect does not last.</param>
public sealed record SolutionMove(
    PuzzleGesture Gesture,
    string? Thing = null,
    string? Place = null,
    int Times = 1,
    Key? Arrow = null,
    SolutionMove? First = null)
{
    private const string Joined = " then ";

    private static readonly Key[] arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    private static readonly PuzzleGesture[] gestures = Enum.GetValues<PuzzleGesture>();

    /// <summary>The objects of the picture that it names, those of the move before it included.</summary>
    public IEnumerable<string> Names => [.. First?.Names ?? [], .. new[] { Thing, Place }.OfType<string>()];

    /// <summary>Reads a move such as <c>tap Alarm 3</c>, or two joined by <c>then</c>.</summary>
    /// <exception cref="InvalidDataException">It is not a move.</exception>
    public static SolutionMove Parse(string text)
    {
        var parts = text.Split(Joined, StringSplitOptions.TrimEntries);
        return parts.Skip(1).Aggregate(ParseOne(parts[0]), (first, next) => ParseOne(next) with { First = first });
    }

    public override string ToString()
    {
        string?[] words = [Word(Gesture), Thing, Times > 1 ? $"{Times}" : null, Place is null ? null : "to", Place, Word(Arrow)];
        return (First is null ? "" : First + Joined) + string.Join(' ', words.OfType<string>());
    }

    private static SolutionMove ParseOne(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var gesture = gestures.Cast<PuzzleGesture?>().FirstOrDefault(known => Word(known) == words.FirstOrDefault())
            ?? throw Refused(text, $"a move begins with {string.Join(", ", gestures.Select(known => Word(known)))}");
        var arrow = arrows.Cast<Key?>().FirstOrDefault(key => words is [_, var word] && Word(key) == word);
        return (gesture, words[1..]) switch
        {
            (_, [var thing]) when WorksOnAThing(gesture) => new(gesture, thing),
            (PuzzleGesture.Tap, [var thing, var count]) when int.TryParse(count, out var times) && times > 0 =>
                new(gesture, thing, Times: times),
            (PuzzleGesture.Drag or PuzzleGesture.Slide, [var thing, "to", var place]) => new(gesture, thing, place),
            (PuzzleGesture.Shake, []) => new(gesture),
            (PuzzleGesture.Tilt, [_]) when arrow is not null => new(gesture, Arrow: arrow),
            _ => throw Refused(text, $"write it as {Pattern(gesture)}"),
        };
    }

    private static bool WorksOnAThing(PuzzleGesture gesture) =>
        gesture is PuzzleGesture.Collect or PuzzleGesture.Tap or PuzzleGesture.Hold or PuzzleGesture.Rub or PuzzleGesture.Cut;

    private static string Pattern(PuzzleGesture gesture) => gesture switch
    {
        PuzzleGesture.Tap => "\"tap Thing\", or \"tap Thing 3\" for three taps",
        PuzzleGesture.Drag or PuzzleGesture.Slide => $"\"{Word(gesture)} Thing to Mark\"",
        PuzzleGesture.Shake => "\"shake\", alone",
        PuzzleGesture.Tilt => $"\"tilt\" and one of {string.Join(", ", arrows.Select(known => Word(known)))}",
        _ => $"\"{Word(gesture)} Thing\"",
    };

    private static string? Word(Enum? value) => value?.ToString().ToLowerInvariant();

    private static InvalidDataException Refused(string text, string advice) => new($"\"{text}\" is not a move: {advice}");
}
