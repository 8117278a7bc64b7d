using static Mewden.Headless.PuzzleMove;

namespace Mewden.Headless;

/// <summary>The moves that solve each puzzle, a line to a target.</summary>
public static class PuzzleSolutions
{
    public static IReadOnlyDictionary<string, PuzzleMove[]> ByLevel { get; } = new Dictionary<string, PuzzleMove[]>
    {
        ["Morning"] =
        [
            Collect("Crayon"),
            Tap("Wardrobe"), Collect("Cap"),
            Tap("Alarm", 2), Tap("Alarm"), Collect("Homework"),
            Tap("Washing", 3), Collect("Socks"),
            Drag("Glasses", "Sees"), Collect("Lunch"),
            Shake(), Collect("Ball"),
        ],
        ["TeaParty"] =
        [
            Collect("Spoon"),
            Drag("Can", "Blooms"), Collect("Rose"),
            Tap("Leaves", 3), Drag("Key", "Cage"), Collect("Parrot"),
            Hold("Fan"), Drag("HotPot", "Poured"), Tap("Drinker", 3), Collect("Watch"),
            Tap("Letter"), Tap("Invitation"), Tap("WheelA", 2), Tap("WheelC"), Collect("Cake"),
        ],
    };
}
