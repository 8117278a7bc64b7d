namespace Mewden.Game.Foundation;

/// <summary>Names the text table and the folder of lettered pictures of each language.</summary>
public sealed class LanguageConfig : DataAsset
{
    public const string Key = "LanguageConfig";

    public required IReadOnlyList<TablePair> TableList { get; init; }

    /// <summary>Where one language keeps its texts and pictures.</summary>
    public sealed record TablePair
    {
        public required SupportedLanguage LanguageName { get; init; }

        public required string TableName { get; init; }

        public required string ImagePath { get; init; }
    }
}
