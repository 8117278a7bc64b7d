namespace Mewden.Game.Foundation;

/// <summary>Hears how a permission check came out.</summary>
public interface ICheckPermissionCallback
{
    void onPermissionReady();

    void onPermissionDeny();
}
