namespace Mewden.Game.Foundation;

/// <summary>A text that a record carries itself, outside the tables. Data writes it as <c>[简体, 繁體]</c>.</summary>
public class MultiLanguageString()
{
    public MultiLanguageString(string simplified, string traditional) : this() => (中文, 繁體) = (simplified, traditional);

    public string? 中文 { get; init; }

    /// <summary>The Chinese text in the Traditional script, where that differs.</summary>
    public string? 繁體 { get; init; }

    public string? English { get; init; }

    public override string ToString() => (GameLanguageManager.CurrentLanguage, LanguageManager.CurrentLanguage) switch
    {
        (not GameLanguageManager.SupportedLanguage.Chinese, _) => English,
        (_, SupportedLanguage.ChineseTraditional) => 繁體 ?? 中文,
        _ => 中文,
    } ?? "";

    public override bool Equals(object? obj) => obj is MultiLanguageString other && other.中文 == 中文;

    public override int GetHashCode() => 中文?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
