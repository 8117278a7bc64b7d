namespace Mewden.Game.Foundation;

/// <summary>Puts its text on the label of its own object.</summary>
public class TextHolder : ComponentWithLanguageHolder
{
    protected override void Localize() => Owner.TryGet<Text>()?.Value = languageHolder.holderValue;
}
