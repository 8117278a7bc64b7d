namespace Mewden.Game.House;

/// <summary>One layer of the intro's landscape: a repeating strip, or a single thing that goes by once.</summary>
public sealed class SubDistantViewScript : Component
{
    /// <summary>Its depth behind the road, in pixels. The deeper, the slower.</summary>
    public float distance { get; init; }

    public bool isStandalone { get; init; }

    /// <summary>Where a standalone layer starts.</summary>
    public float positionX { get; init; }

    /// <summary>The right end of a repeating layer's range, which is one tile long.</summary>
    public float originPositionX { get; private set; }

    private float X
    {
        get => Owner.Position.X;
        set => Owner.Position = Owner.Position with { X = value };
    }

    public void SetView(float originPosiX)
    {
        if (isStandalone)
        {
            X = positionX;
        }
        else
        {
            originPositionX = originPosiX;
        }
    }

    public void Move(float dx)
    {
        X += dx;
        if (!isStandalone)
        {
            X -= MathF.Ceiling((X - originPositionX) / DistantViewController.tileWidth) * DistantViewController.tileWidth;
        }
    }
}
