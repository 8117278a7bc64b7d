namespace Mewden.Engine.Physics;

/// <summary>An area that tells when a body comes and goes. One that is there when it is switched on has just come.</summary>
public sealed class Trigger : Area
{
    private readonly List<Body> known = [];

    public Signal<Body> Entered { get; } = new();

    public Signal<Body> Exited { get; } = new();

    protected override void OnDisable()
    {
        base.OnDisable();
        known.Clear();
    }

    // A listener may switch the trigger off, after which it says no more.
    protected override void Feel(List<Body> bodies)
    {
        for (var i = known.Count - 1; i >= 0 && IsRunning; i--)
        {
            var body = known[i];
            if (!bodies.Contains(body))
            {
                known.RemoveAt(i);
                Exited.Invoke(body);
            }
        }

        foreach (var body in bodies)
        {
            if (IsRunning && !known.Contains(body))
            {
                known.Add(body);
                Entered.Invoke(body);
            }
        }
    }
}
