namespace Mewden.Game.Levels;

// A hint shows the whole of both copies, and a spotlight on each.
public sealed partial class DiffGameRootScript
{
    /// <returns>Whether there was anything left to show.</returns>
    public static bool GetHelp() => GetMultiHelp(1);

    /// <summary>Shows that many differences, each once the one before it has been tapped.</summary>
    public static bool GetMultiHelp(int count) =>
        count <= 0 || DiffGameRootScript.Instance.ShowNext(() => GetMultiHelp(count - 1));

    private bool ShowNext(Action tapped)
    {
        if (Unfound.FirstOrDefault() is not { } info)
        {
            return false;
        }

        resetPos();
        var spots = SpotsOf(info);
        TipPanelScript.ShowTip(spots[0].Position, spots[1].Position, info.itemSprite.Size, info.Name, spot =>
        {
            Bus.Publish(EventMessage.From(spot, EventType.PointerClick));
            tapped();
        });
        return true;
    }
}
