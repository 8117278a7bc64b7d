namespace Mewden.Engine.Tweens;

/// <summary>Tweens that are set in data and played by their id.</summary>
[Shorthand(nameof(Tweens))]
public sealed class TweenPlayer : Component
{
    public required TweenStep[] Tweens { get; init; }

    /// <summary>The seconds until the last tween with that id ends its first loop; 0 when there is none.</summary>
    public float LengthOf(string id) => WithId(id).Select(step => step.Delay + step.Duration).DefaultIfEmpty().Max();

    /// <summary>Plays every tween with that id from its start. Those of other ids that change the same things give way.</summary>
    public void Play(string id) => Restart(WithId(id));

    /// <summary>Stops the tweens with that id where they are.</summary>
    public void Stop(string id) => WithId(id).ForEach(step => step.Stop());

    /// <summary>Stops the tweens with that id and takes them back to their start.</summary>
    public void Rewind(string id) => Rewind(WithId(id));

    protected override void OnEnable() => Restart([.. Tweens.Where(step => step.AutoPlay)]);

    // Endless motion would otherwise be worked out unseen for the rest of the run.
    protected override void OnDisable() => Array.ForEach(Array.FindAll(Tweens, step => step.AutoPlay), step => step.Stop());

    private static void Rewind(List<TweenStep> steps)
    {
        foreach (var step in Enumerable.Reverse(steps))
        {
            step.Rewind();
        }
    }

    private List<TweenStep> WithId(string id) => [.. Tweens.Where(step => step.Id == id)];

    private void Restart(List<TweenStep> steps)
    {
        if (steps.Count == 0)
        {
            return;
        }

        Array.ForEach(Tweens, step => step.Prepare(Owner));
        foreach (var rival in Tweens.Where(step => steps.Exists(step.Rivals)))
        {
            rival.Stop();
        }

        Rewind(steps);
        steps.ForEach(step => step.Start(this));
    }
}
