namespace Mewden.Game.Foundation;

/// <summary>A component that carries one text.</summary>
[Shorthand(nameof(languageHolder))]
public class ComponentWithLanguageHolder : LocalizedComponent
{
    public required LanguageHolder languageHolder { get; init; }

    protected override void Localize() { }
}
