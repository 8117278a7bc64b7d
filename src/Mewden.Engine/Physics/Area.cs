namespace Mewden.Engine.Physics;

/// <summary>Feels the dynamic bodies that touch the collider on its object. It stops none of them.</summary>
public abstract class Area : Component
{
    private readonly List<Body> inside = [];
    private IDisposable? feeling;

    /// <summary>Called after each step, with the bodies where the step left them; the list is reused.</summary>
    protected abstract void Feel(List<Body> bodies);

    protected override void OnEnable() => feeling = Simulation.Current.Stepped.Add(Search);

    protected override void OnDisable() => feeling?.Dispose();

    private void Search()
    {
        var (shape, bodies) = (Owner.Get<Collider>(), Simulation.Current.Bodies);
        inside.Clear();
        if (shape.IsRunning)
        {
            var placed = new Collider.Placed(shape);
            for (var i = 0; i < bodies.Count; i++)
            {
                if (bodies[i].IsLoose && placed.Touches(bodies[i].SteppedPosition, bodies[i].Radius))
                {
                    inside.Add(bodies[i]);
                }
            }
        }

        Feel(inside);
    }
}
