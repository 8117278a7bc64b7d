namespace Mewden.Game.Foundation;

/// <summary>Marks a panel or a setting of which one is in use at a time, and gives it a static <c>Instance</c>.</summary>
/// <seealso cref="Singletons"/>
public interface ISingleton;
