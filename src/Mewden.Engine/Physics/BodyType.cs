namespace Mewden.Engine.Physics;

/// <summary>Whether a body is moved by forces or only by its object.</summary>
public enum BodyType
{
    Dynamic,
    Static,
}
