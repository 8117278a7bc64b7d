namespace Mewden.Game.Foundation;

/// <summary>One text of a list, with a note of what it says. Data may write just the text's key.</summary>
[Shorthand(nameof(languageHolder))]
public sealed record HolderInfo(string holderValue, LanguageHolder languageHolder)
{
    public HolderInfo() : this("", new LanguageHolder()) { }
}
