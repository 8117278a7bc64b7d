namespace Mewden.Game.Levels;

/// <summary>What a hand does in one move of a puzzle's solution, and the word that a solution writes for it.</summary>
public enum PuzzleGesture
{
    /// <summary><c>collect Cap</c>: taps a target.</summary>
    Collect,

    /// <summary><c>tap Alarm</c>, or <c>tap Alarm 3</c> for three taps a little apart.</summary>
    Tap,

    /// <summary><c>drag Glasses to Sees</c>: carries a thing onto a mark.</summary>
    Drag,

    /// <summary><c>hold Fan</c>: presses a thing for long enough.</summary>
    Hold,

    /// <summary><c>rub Fog</c>: strokes to and fro across a thing.</summary>
    Rub,

    /// <summary><c>slide Drawer to DrawerEnd</c>: pulls a handle a little past the mark at the end of its way.</summary>
    Slide,

    /// <summary><c>cut Rope</c>: swipes across a thing.</summary>
    Cut,

    /// <summary><c>shake</c>: jolts the device.</summary>
    Shake,

    /// <summary><c>tilt left</c>, <c>right</c>, <c>up</c> or <c>down</c>: tips the device with an arrow key.</summary>
    Tilt,
}
