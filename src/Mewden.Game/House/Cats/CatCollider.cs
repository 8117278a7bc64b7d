namespace Mewden.Game.House;

/// <summary>Marks the collider by which a touch finds a cat.</summary>
public sealed class CatCollider : Component
{
    public required Cat catCtrl { get; init; }

    public Cat CatCtrl => catCtrl;
}
