/*
 * Checks a sheet's texts: FindMistakes joins each Wording's own mistakes with a search for its key
 * in the other sheets.
 */
namespace Mewden.Game.Foundation;

/// <summary>The texts of one feature, by key, with both scripts side by side.</summary>
public sealed class TextSheet : DataAsset, IChecked
{
    public required IReadOnlyDictionary<string, Wording> texts { get; init; }

    public IEnumerable<string> FindMistakes()
    {
        // The list reads the sheets once, not again for each text. Without the name test, every
        // key would repeat itself.
        var others = Assets.NamesOf<TextSheet>().Where(name => name != Name).Select(Assets.Read<TextSheet>).ToList();
        return from text in texts
               let repeats = from other in others
                             where other.texts.ContainsKey(text.Key)
                             select $"the sheet \"{other}\" has this key too"
               from mistake in text.Value.FindMistakes().Concat(repeats)
               select $"{text.Key}: {mistake}";
    }
}
