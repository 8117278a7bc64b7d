namespace Mewden.Game.Scenes;

/// <summary>Marks what a panel must keep below the top bars of the screens that it opens over, so that their labels still read.</summary>
public sealed class BelowTopBars : Component, IChecked
{
    /// <summary>In pixels from the top of the screen: where the top bars' labels end.</summary>
    public required float barsFoot { get; init; }

    public IEnumerable<string> FindMistakes()
    {
        var screen = Owner;
        while (screen.Parent?.TryGetInAncestors<Canvas>() is { } outer)
        {
            screen = outer.Owner;
        }

        var top = screen.WorldToLocal(Owner.LocalToWorld(new(0, Owner.Rect.Max.Y))).Y;
        var fromTop = (screen.Size.Y / 2) - top;
        if (fromTop < barsFoot)
        {
            yield return $"{Owner.Path} rises to {fromTop:0} px from the top of the screen, over the top bars, which end at {barsFoot:0}";
        }
    }
}
