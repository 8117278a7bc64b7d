namespace Mewden.Headless.Shots;

/// <summary>The title screen, the loading mask and the question before quitting.</summary>
internal sealed class StartShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("start-title", player => player.Wait(1.5f)),
        new("start-mask", player =>
        {
            player.Find("LoadingMask/Cat");
            player.Wait(0.65f);
        }),
        new("start-quit", player =>
        {
            player.WaitForStart();
            player.PressBack();
            player.Wait(1);
        }),
    ];
}
