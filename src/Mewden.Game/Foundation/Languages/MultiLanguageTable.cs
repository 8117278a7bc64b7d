/*
 * Finds a message by its type and fills the placeholders; FindMistakes lists the types that lack
 * one.
 */
namespace Mewden.Game.Foundation;

/// <summary>The texts of the message box, by <see cref="TextType"/>.</summary>
public sealed class MultiLanguageTable : DataAsset, IChecked
{
    public required IReadOnlyList<TextInfo> multiLanguaageStrings { get; init; }

    /// <summary>
    /// The first entry of a type wins, and a type without one throws.
    /// </summary>
    public string GetString(TextType type, params object?[] args) =>
        multiLanguaageStrings.First(info => info.type == type).textStrings.Format(args);

    public IEnumerable<string> FindMistakes() => Enum.GetValues<TextType>()
        .Except([TextType.Null, .. multiLanguaageStrings.Select(info => info.type)])
        .Select(type => $"{type} has no text");
}
