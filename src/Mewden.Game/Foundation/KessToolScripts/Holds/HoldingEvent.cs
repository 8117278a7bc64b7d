namespace Mewden.Game.Foundation;

/// <summary>Carries the progress of a hold, from 0 to 1.</summary>
public sealed class HoldingEvent : Signal<float>;
