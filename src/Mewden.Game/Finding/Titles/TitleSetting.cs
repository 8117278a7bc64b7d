namespace Mewden.Game.Finding;

/// <summary>The levels of a game that has a single list.</summary>
public abstract class TitleSetting<TTitle> : DataAsset, ISingleton where TTitle : LevelTitleInfo
{
    /// <summary>In playing order.</summary>
    public required IReadOnlyList<TTitle> titles { get; init; }
}
