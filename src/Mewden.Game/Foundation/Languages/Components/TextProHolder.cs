namespace Mewden.Game.Foundation;

/// <summary>A <see cref="TextHolder"/> for styled lettering, which the same label draws.</summary>
public sealed class TextProHolder : TextHolder;
