namespace Mewden.Game.Foundation;

/// <summary>The languages that a text table can be written for.</summary>
public enum SupportedLanguage
{
    Chinese,
    English,
    Portuguese,
    Spanish,
    French,
    Japanese,
    Korean,
    German,
    ChineseTraditional,
}
