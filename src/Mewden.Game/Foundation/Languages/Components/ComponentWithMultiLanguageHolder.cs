namespace Mewden.Game.Foundation;

/// <summary>A component that carries several texts, for others to pick from.</summary>
[Shorthand(nameof(holders))]
public class ComponentWithMultiLanguageHolder : Component
{
    public IReadOnlyList<HolderInfo> holders { get; init; } = [];
}
