namespace Mewden.Headless;

public sealed partial class Player
{
    private const int MostWheelTurns = 200;

    /// <summary>Whether some active text contains these words.</summary>
    public bool Reads(string words) =>
        FindAll<Text>().Any(text => text.Enabled && text.Value.Contains(words, StringComparison.Ordinal));

    /// <summary>The first active text on or below the object of that name, once there is such an object.</summary>
    public string TextOf(string name) => TextOf(Find(name));

    public string TextOf(SceneObject target)
    {
        App.MakeCurrent();
        return target.GetAllInTree<Text>().FirstOrDefault(text => text.IsRunning)?.Value
            ?? throw new PlayException($"{target} shows no text.");
    }

    /// <summary>Turns the wheel over an object's list until the object is as near its middle as it can come.</summary>
    public SceneObject ScrollTo(string name) => ScrollTo(Find(name));

    public SceneObject ScrollTo(SceneObject target)
    {
        var list = target.Parent?.TryGetInAncestors<ScrollView>() ?? throw new PlayException($"{target} is in no list.");
        var spot = Reach(list.Owner);
        for (var turns = 0; turns < MostWheelTurns && NotchesTo(target, list) is var notches and not 0; turns++)
        {
            Scroll(spot, notches);
        }

        return target;
    }

    private static float NotchesTo(SceneObject target, ScrollView list)
    {
        var travel = (list.Content.Size - list.Owner.Size)[(int)list.Axis];
        var pixels = (list.PositionOf(target) - list.NormalizedPosition) * (list.Axis == Axis.Vertical ? travel : -travel);
        return Math.Abs(pixels) < 1 ? 0 : pixels / ScrollView.PixelsPerNotch;
    }
}
