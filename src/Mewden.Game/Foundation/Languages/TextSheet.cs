namespace Mewden.Game.Foundation;

/// <summary>The texts of one feature, by key, with both scripts side by side.</summary>
public sealed class TextSheet : DataAsset, IChecked
{
    public required IReadOnlyDictionary<string, Wording> texts { get; init; }

    public IEnumerable<string> FindMistakes()
    {
        var others = Assets.NamesOf<TextSheet>().Where(name => name != Name).Select(Assets.Read<TextSheet>).ToList();
        return from text in texts
               let repeats = others.Where(other => other.texts.ContainsKey(text.Key))
               from mistake in text.Value.FindMistakes().Concat(repeats.Select(other => $"the sheet \"{other}\" has this key too"))
               select $"{text.Key}: {mistake}";
    }
}
