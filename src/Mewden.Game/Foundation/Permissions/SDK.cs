namespace Mewden.Game.Foundation;

/// <summary>The game's bridge to the permission checker.</summary>
public static class SDK
{
    private static readonly PerApp<PermissionChecker?> permissionChecker = new();

    /// <summary>Starts the check, once in a run.</summary>
    public static void CheckPermission(ICheckPermissionCallback callback) =>
        RunOnUiThread(() => permissionChecker.Value ??= new PermissionChecker(new CheckPermissionCallbackProxy(callback)));

    /// <summary>Does nothing before a check has started.</summary>
    public static void JumpToSettingPanel(bool checkPermissionOnResume, string msg) =>
        RunOnUiThread(() => permissionChecker.Value?.ShowSettingPanel(checkPermissionOnResume, msg));

    /// <summary>The window's thread is the main thread.</summary>
    public static void RunOnUiThread(Action action) => MainThread.Post(action);
}
