using System.Globalization;

namespace Mewden.Game.Foundation;

/// <summary>Stands for one text of the language tables. Data writes it as just the text's key.</summary>
[Shorthand(nameof(holderKey))]
public sealed class LanguageHolder : IChecked
{
    private static readonly PerApp<LanguageTable> checkedTable = new(() =>
        Assets.Read<LanguageTable>(Assets.NamesOf<LanguageTable>().First()));

    private readonly bool? isInTestMode;

    public string holderKey { get; init; } = "";

    /// <summary>Test mode, in which a holder without a key starts, shows <see cref="defaultValue"/> instead.</summary>
    public bool 测试模式
    {
        get => isInTestMode ?? holderKey.Length == 0;
        init => isInTestMode = value;
    }

    public string defaultValue { get; init; } = "";

    /// <summary>The text in the current language.</summary>
    public string holderValue => 测试模式 ? defaultValue : LanguageManager.GetText(holderKey);

    /// <summary>The text with its placeholders filled.</summary>
    public string Format(params object?[] args) => string.Format(CultureInfo.InvariantCulture, holderValue, args);

    public override string ToString() => holderValue;

    public IEnumerable<string> FindMistakes() =>
        测试模式 || checkedTable.Value.FindValue(holderKey, out _) ? [] : [$"there is no text \"{holderKey}\""];
}
