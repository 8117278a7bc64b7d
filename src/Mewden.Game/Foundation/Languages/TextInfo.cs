namespace Mewden.Game.Foundation;

/// <summary>Ties a text of the message box to its key.</summary>
public sealed record TextInfo(TextType type, LanguageHolder textStrings);
