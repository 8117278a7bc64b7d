namespace Mewden.Game.Foundation;

/// <summary>Keeps the time at which the player was last seen fresh, and asks before quitting on the back key.</summary>
public sealed class QuittingListener : Component
{
    private const float SaveSystemTimeDelay = 1;

    private float timeCounter = SaveSystemTimeDelay;

    internal static void SaveLastSeen() => SaveHandler.SetSystemData(SaveHandler.LOGIN_TITLE, Time.Now, SaveImmediately: true);

    protected override void OnWake() => Owner.SurviveSceneChanges();

    // It lives until the game ends, however the player closes it, and goes before the save is closed.
    protected override void OnDestroy() => SaveLastSeen();

    protected override void OnUpdate()
    {
        // While an ad holds the game, the question would only lie in wait beneath it.
        if (Device.BackPressed && !Time.IsHeld && MessagePanelScript.InstanceOrNull is not null)
        {
            MessagePanelScript.Ask(TextType.CheckMsg_QuittingGame.Text(), Quit);
        }

        if (timeCounter <= 0)
        {
            SaveLastSeen();
            timeCounter = SaveSystemTimeDelay;
        }
        else
        {
            timeCounter -= Time.Delta;
        }
    }

    private static void Quit()
    {
        SaveLastSeen();
        App.Quit();
    }
}
