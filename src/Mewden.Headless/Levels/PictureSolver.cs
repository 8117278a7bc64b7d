namespace Mewden.Headless;

/// <summary>Plays hidden-object and big-scene levels, in the order of the item bar.</summary>
internal sealed class PictureSolver : ILevelSolver
{
    private const float ZoomNotches = 8;

    public bool Plays(FindingType game) => game is FindingType.NormalItem or FindingType.BigNormalItem;

    public void FindNext(Player player)
    {
        var target = player.Find<PictureLevelRoot>().Targets.First(target => !target.found);
        var shown = player.Find($"Picture/{target.ObjectName}");
        player.WaitForCamera();
        if (player.SpotOn(shown) is null)
        {
            player.PanTo(target.pos);
        }

        // In a corner, only a closer look brings it out from under a button.
        if (player.SpotOn(shown) is null)
        {
            player.Scroll(Screen.Center, ZoomNotches);
            player.PanTo(target.pos);
        }

        player.Tap(shown);
    }
}
