namespace Mewden.Game.Foundation;

/// <summary>Takes the checker's reports on its own thread, and passes them on to the main thread.</summary>
public sealed class CheckPermissionCallbackProxy(ICheckPermissionCallback listener) : ICheckPermissionCallback
{
    public void onPermissionReady() => MainThread.Post(listener.onPermissionReady);

    public void onPermissionDeny() => MainThread.Post(listener.onPermissionDeny);
}
