/*
 * Rolls the same jar of balls once alone and then in six threads at once, each with its own
 * player, and demands the same final positions.
 */
namespace Mewden.Engine.Tests.Physics;

/// <summary>Games that run side by side, as the tests do, each roll their bodies as they would alone.</summary>
public sealed class ParallelWorldsTests
{
    private const int Games = 6;
    private const int Balls = 24;

    /// <summary>
    /// Balls start in rows of six, clear of each other at a radius of 0.25. Ball7 has column 1 and
    /// row 1, so it starts at x 0.6 - 1.5 = -0.9 and y 1 + 0.8 + 0.1 = 1.9.
    /// </summary>
    private static readonly string jar = $$"""
        children:
          Jar: { Body: Static, EdgeCollider: { points: [[-2, 9], [-2, 0], [0, -1], [2, 0], [2, 9]] } }
        {{string.Concat(Enumerable.Range(0, Balls).Select(i => $"  Ball{i}: {{ use: Ball, at: [{(i % 6 * 0.6) - 1.5}, {1 + (i / 6 * 0.8) + (i % 3 * 0.1)}] }}\n"))}}
        ---
        name: Ball
        Body: {}
        CircleCollider: 0.25
        """;

    [Fact]
    public void Balls_in_a_jar_come_to_rest_in_the_same_places_whatever_else_is_rolling()
    {
        var alone = Roll();
        var together = new Vector2[Games][];
        var threads = Enumerable.Range(0, Games).Select(game => new Thread(() => together[game] = Roll())).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // Compared without tolerance: the smallest difference in rounding or order between games
        // fails.
        Assert.All(together, places => Assert.Equal(alone, places));
    }

    private static Vector2[] Roll()
    {
        using var player = Stage.With(jar);
        var scene = Stage.Place();
        player.Wait(6);
        return [.. Enumerable.Range(0, Balls).Select(i => scene.Find($"Ball{i}")!.Position)];
    }
}
