namespace Mewden.Game.Foundation;

/// <summary>A data asset that carries one text.</summary>
public class ScriptableWithLanguageHolder : DataAsset
{
    public required LanguageHolder Holder { get; init; }
}
