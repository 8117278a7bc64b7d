using R3;

namespace Mewden.Game.Scenes;

/// <summary>The record of a setting or a level, which is its class's <c>Instance</c> while it is loaded.</summary>
public abstract class SettingLoader<T> : AddressableAssetT<T> where T : class, ISingleton
{
    private DisposableBag whileLoaded;

    /// <summary>Called on each load, once the setting is the <c>Instance</c>.</summary>
    protected virtual void OnInstalled(T setting) { }

    /// <summary>Ends a subscription or a routine when the setting is released.</summary>
    protected void KeepWhileLoaded(IDisposable work) => whileLoaded.Add(work);

    protected sealed override void OnLoadToMemory(EventMessage message)
    {
        base.OnLoadToMemory(message);
        if (AssetT is { } setting)
        {
            KeepWhileLoaded(Singletons.Install(setting));
            OnInstalled(setting);
        }
    }

    protected sealed override void OnReleaseFromMemory(EventMessage message)
    {
        whileLoaded.Clear();
        base.OnReleaseFromMemory(message);
    }
}
