namespace Mewden.Game.Finding;

/// <summary>The levels of a game that has a single list.</summary>
public abstract class TitleSetting<TTitle> : DataAsset, ISingleton, IChecked where TTitle : LevelTitleInfo
{
    /// <summary>In playing order.</summary>
    public required IReadOnlyList<TTitle> titles { get; init; }

    public IEnumerable<string> FindMistakes() => [.. Listing.Repeated(titles), .. Listing.Missing(titles)];
}
