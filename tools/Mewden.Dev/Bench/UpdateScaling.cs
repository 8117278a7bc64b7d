using System.Diagnostics;

namespace Mewden.Dev.Bench;

/// <summary>How the time of a step grows with the number of objects that update, in a game with nothing else in it.</summary>
internal static class UpdateScaling
{
    public const int Few = 1_000;
    public const int Many = 10_000;

    private const int ObjectsAPlace = 100;
    private const int Warming = 60;
    private const int Frames = 300;

    /// <returns>The median seconds of a step with that many objects.</returns>
    public static double StepWith(int objects)
    {
        using var player = new Player(new PlayerOptions { Start = () => { } });
        for (var i = 0; i < objects; i++)
        {
            var place = i % ObjectsAPlace == 0 ? new SceneObject($"Place{i}") : Scene.Main.Roots[^1];
            new SceneObject($"Drifter{i}", place).Add<Drifter>();
        }

        player.Frames(Warming);
        var steps = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            player.Frames();
            steps[i] = Stopwatch.GetElapsedTime(began).TotalSeconds;
        }

        Array.Sort(steps);
        return steps[Frames / 2];
    }

    /// <summary>Moves a little every frame, as most things in a scene do.</summary>
    private sealed class Drifter : Component
    {
        protected override void OnUpdate() => Owner.LocalPosition += new Vector2(MathF.Sin(Time.Frame * 0.1f), 0);
    }
}
