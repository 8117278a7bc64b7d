namespace Mewden.Engine.Ui;

/// <summary>One character or inline picture of a text.</summary>
/// <param name="Advance">The room it takes, in font sizes.</param>
internal readonly record struct Letter(int Code, ushort Glyph, float Advance, Sprite? Picture = null)
{
    private const string NeverFirst = "，。、！？；：）》」』】”’…—～·％,.!?;:)]%~ ";
    private const string NeverLast = "（《「『【“‘([";

    public bool IsNewLine => Code == '\n';

    public bool IsSpace => Code == ' ';

    private bool IsPartOfWord => Picture is not null || Code is > ' ' and < 128;

    /// <summary>Whether a line may end between this letter and the next.</summary>
    public bool MayBreakBefore(Letter next) =>
        !next.IsOneOf(NeverFirst) && !IsOneOf(NeverLast) && !(IsPartOfWord && next.IsPartOfWord);

    private bool IsOneOf(string characters) => Code <= char.MaxValue && characters.Contains((char)Code);
}
