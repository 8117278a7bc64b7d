namespace Mewden.Game.House;

/// <summary>The stretch between two houses that the view never rests on. It rolls whatever lies there back into sight.</summary>
public sealed class HouseGap : Area
{
    /// <summary>Weaker than a tilt, which can still carry things across.</summary>
    private const float Acceleration = 5;

    protected override void Feel(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            body.AddForce(new(MathF.CopySign(Acceleration * body.Mass, body.Owner.Position.X - Owner.Position.X), 0));
        }
    }
}
