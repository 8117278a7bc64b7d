/*
 * Picks the screen point for the monkey's next press and writes it to the trail. Aim orders the
 * pressable objects by chance and novelty, AimAtFirst takes the first that QuickSpotOn can hit,
 * and a random point stands in when none can be. The press counts live as long as the monkey, so
 * they steer later aims too.
 */
namespace Mewden.Headless;

// Choosing where to press.
public sealed partial class Monkey
{
    private const int AimsPerStrayOne = 8;

    private readonly Dictionary<string, int> presses = [];

    private static IEnumerable<SceneObject> Pressable => Scene.AllObjects.Where(candidate => candidate.IsActiveInTree
        && candidate.Components.Any(part => part is IClickHandler or IPressHandler or IDragHandler));

    /// <summary>Mostly a spot on something that answers, and the less that has been pressed the likelier.</summary>
    private Vector2 Aim(string move)
    {
        // An object not yet pressed draws a key from 0 to 1, one pressed 9 times from 0 to 10, so
        // the worn one tends to sort later but can still come first.
        var byNovelty = Pressable.OrderBy(target => random.NextDouble() * (1 + presses.GetValueOrDefault(target.Path)));
        return (OneIn(AimsPerStrayOne) ? null : AimAtFirst(byNovelty, move)) ?? Noted(move, Anywhere());
    }

    private Vector2? AimAtFirst(IEnumerable<SceneObject> targets, string move)
    {
        foreach (var target in targets)
        {
            if (QuickSpotOn(target) is { } spot)
            {
                // Counted by path, so objects with the same path share one count.
                presses[target.Path] = presses.GetValueOrDefault(target.Path) + 1;
                return Noted(move, spot);
            }
        }

        return null;
    }

    // One try near the middle: to search all of every covered object would take most of the run.
    private Vector2? QuickSpotOn(SceneObject target)
    {
        if (target.GetAllInTree<IHitTarget>().FirstOrDefault(shape => shape.TakesHits) is not { } shape)
        {
            return null;
        }

        // The offset stays within a quarter of the size either way: on a shape 100 wide, up to 25
        // from the centre.
        var offset = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) / 2;
        var inside = shape.HitBounds.Center + (shape.HitBounds.Size * offset);
        var spot = Camera.WorldToScreen(((Component)shape).Owner.LocalToWorld(inside));
        // A covered or off-screen spot gives null, and AimAtFirst goes on to the next object.
        return Screen.Rect.Contains(spot) && HitTest.Top(spot)?.IsWithin(target) == true ? spot : null;
    }

    private Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private Vector2 Noted(string move, Vector2 spot)
    {
        Note($"{move} {HitTest.Top(spot)?.Path ?? "nothing"} at {spot:F0}");
        return spot;
    }
}
