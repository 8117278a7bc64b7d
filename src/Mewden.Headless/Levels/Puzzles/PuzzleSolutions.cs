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
        ["BathTime"] =
        [
            Collect("Toothbrush"),
            Rub("Fog"), Collect("Rainbow"),
            Hold("Faucet"), Collect("Duck"),
            Tap("Roll", 3), Collect("Mouse"),
            Slide("Drawer", "DrawerEnd"), Collect("Comb"),
            Slide("Curtain", "CurtainEnd"), Drag("Soap", "Lathered"), Rub("Foam"), Collect("Bell"),
        ],
        ["Fishing"] =
        [
            Collect("Butterfly"),
            Shake(), Collect("Peach"),
            Cut("Rope"), Collect("RiceBall"),
            Collect("Frog").After(Tap("Lotus")),
            Drag("Shovel", "Dug"), Collect("Coin"),
            Drag("Worm", "Baited"), Hold("BentRod"), Tap("Boot", 3), Collect("Fish"),
        ],
        ["NoodleStall"] =
        [
            Slide("Cloud", "CloudEnd"), Collect("Moon"),
            Tilt(Key.Right), Collect("Tangerine"),
            Tap("Lantern"), Collect("Hedgehog"),
            Tap("Steamer"), Collect("Dumpling"),
            Drag("Corn", "Fed"), Collect("Chick"),
            Tap("Menu"), Tap("Recipe"), Drag("Egg", "EggIn"), Cut("Cord"), Drag("Pepper", "PepperIn"),
            Drag("Net", "Netted"), Drag("Shrimp", "ShrimpIn"), Hold("Ladle"), Drag("Bowl", "Served"), Collect("Envelope"),
        ],
        ["MoonTrip"] =
        [
            Collect("Satellite"),
            Shake(), Collect("Star"),
            Cut("String"), Drag("Pick", "Cracked"), Collect("Gem"),
            Hold("Sprout"), Drag("Carrot", "Traded"), Collect("Mooncake"),
            Rub("Dust"), Tap("Telescope"), Tap("View"), Tap("WheelA"), Tap("WheelB", 3), Tap("WheelC", 2), Collect("Compass"),
            Drag("Wrench", "Mended"), Tilt(Key.Left), Drag("Battery", "Charged"), Hold("Starter"), Collect("Medal"),
        ],
    };
}
