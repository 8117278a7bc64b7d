namespace Mewden.Game.Foundation;

/// <summary>Chooses between the Chinese and the English text of a <see cref="MultiLanguageString"/>.</summary>
public static class GameLanguageManager
{
    /// <summary>The languages that a record's text can be asked for.</summary>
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
    }

    public static SupportedLanguage CurrentLanguage => SupportedLanguage.Chinese;
}
