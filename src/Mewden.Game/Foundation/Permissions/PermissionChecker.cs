namespace Mewden.Game.Foundation;

/// <summary>
/// The desktop's permission checker. The game needs no permission here, so each check always reports "ready", from a thread
/// of the checker's own, as a phone's checker would; a stepped host waits for the report, which the next frame delivers.
/// </summary>
internal sealed class PermissionChecker
{
    private readonly ICheckPermissionCallback callback;
    private bool checksOnResume;

    /// <summary>Starts the first check.</summary>
    public PermissionChecker(ICheckPermissionCallback callback)
    {
        this.callback = callback;
        App.Current.PauseChanged.Add(OnPauseChanged);
        Check();
    }

    /// <summary>A desktop has no such page, so the request is only noted.</summary>
    public void ShowSettingPanel(bool checkOnResume, string message)
    {
        checksOnResume = checkOnResume;
        Log.Info($"Permission settings were asked for: {message}");
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused && checksOnResume)
        {
            checksOnResume = false;
            Check();
        }
    }

    private void Check()
    {
        var answer = new Thread(callback.onPermissionReady) { IsBackground = true, Name = "Permission check" };
        answer.Start();
        if (App.Current.Host.IsStepped)
        {
            answer.Join();
        }
    }
}
