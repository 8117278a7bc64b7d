namespace Mewden.Game.Foundation;

/// <summary>Starts the permission check when it wakes. The game goes on the same way whatever the answer.</summary>
public sealed class PermissionCheck : Component, ICheckPermissionCallback
{
    public void onPermissionReady() { }

    public void onPermissionDeny() { }

    protected override void OnWake() => SDK.CheckPermission(this);
}
