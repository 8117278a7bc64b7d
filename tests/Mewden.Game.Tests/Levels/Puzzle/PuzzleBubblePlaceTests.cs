/*
 * Enters each puzzle level, shows its automatic speech boxes and small bubbles one after another
 * and collects the names of the items they cover. Bodies gathers the item outlines in the world
 * once, Covered lays a grid of points over a bubble, and Encloses tests a point against an
 * outline. The overlaps are reported together at the end, so one run names them all.
 */
namespace Mewden.Game.Tests.Levels;

/// <summary>The opening talk of a puzzle and its small bubbles lie over calm ground, never over a thing of the puzzle.</summary>
public class PuzzleBubblePlaceTests
{
    // Points of a bubble tried against the drawings, in pixels of the play area.
    private const float Step = 6;

    [Theory]
    [MemberData(nameof(PuzzleSolutionTests.Levels), MemberType = typeof(PuzzleSolutionTests))]
    public void NeitherTheOpeningTalkNorABubbleCoversAThingOfThePuzzle(string level)
    {
        using var player = Puzzler.In(level);
        // The talk must be over first, because the loop below shows its own spots in the same
        // single box.
        player.WaitUntil(() => PuzzleGameChattingCtrl.IsAutoTalkFinished, patience: 20);
        var bodies = Bodies();
        var talkBox = Everywhere<TalkingInfoBubble>().Single();
        var covers = new List<string>();
        foreach (var spot in Everywhere<PuzzleGameChatCell>().Where(spot => spot.IsAuto))
        {
            talkBox.Show(spot, null);
            // The box gets time to settle before its rectangle is read. AddRange then evaluates
            // the query at once, while this spot is still the one shown.
            player.Wait(0.55f);
            covers.AddRange(Covered(bodies, talkBox.btn.Owner).Select(thing => $"the speech box of {spot.Owner.Name} covers {thing}"));
        }

        foreach (var bubble in Everywhere<ChatBubble>())
        {
            bubble.Show(30);
            player.Wait(0.35f);
            covers.AddRange(Covered(bodies, bubble.Owner.Children[0]).Select(thing => $"the bubble of {bubble.linkedCell.Owner.Name} covers {thing}"));
        }

        Assert.True(covers is [], string.Join("\n", covers));
    }

    private static IEnumerable<T> Everywhere<T>() where T : class => Scene.AllObjects.SelectMany(thing => thing.GetAll<T>());

    /// <summary>The outline of every drawing of every puzzle item, shown now or later, in the world.</summary>
    private static List<(string Name, Vector2[] Outline)> Bodies() =>
    [
        .. from item in Everywhere<PuzzleGameItemScript>()
           from drawing in item.Owner.SelfAndDescendants().SelectMany(part => part.GetAll<SpriteRenderer>())
           where drawing is not SpriteMask
           let sprite = drawing.Sprite
           where sprite is { Outline.Count: > 0 }
           let stretch = drawing.Size is { } size ? size / (sprite.Size / Screen.PixelsPerUnit) : Vector2.One
           from outline in sprite.Outline
           select (item.Owner.Name, outline.Select(point => drawing.Owner.LocalToWorld(point * stretch)).ToArray()),
    ];

    /// <summary>
    /// Samples the bubble's world rectangle every 6 pixels, converted to world units, and keeps the
    /// bodies that contain at least one sample. An item can have several outlines, so its name is
    /// made distinct.
    /// </summary>
    private static IEnumerable<string> Covered(List<(string Name, Vector2[] Outline)> bodies, SceneObject bubble)
    {
        var area = bubble.Rect.Transformed(bubble.ToWorld);
        var step = Step / Screen.PixelsPerUnit;
        var points = new List<Vector2>();
        for (var x = area.Min.X; x <= area.Max.X; x += step)
        {
            for (var y = area.Min.Y; y <= area.Max.Y; y += step)
            {
                points.Add(new(x, y));
            }
        }

        return bodies.Where(body => points.Any(point => Encloses(body.Outline, point))).Select(body => body.Name).Distinct();
    }

    /// <summary>
    /// Counts the edges crossed by a ray to the right; an odd count means inside. In a square from
    /// (0,0) to (2,2), the point (1,1) crosses only the edge at x = 2 and is inside, while (3,1)
    /// crosses none. Level edges fail the first test, so nothing is divided by zero. j trails i and
    /// starts at the last point, which closes the outline.
    /// </summary>
    private static bool Encloses(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
