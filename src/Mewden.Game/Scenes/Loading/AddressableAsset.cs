using R3;

namespace Mewden.Game.Scenes;

/// <summary>The record of one asset, which is loaded under the record's own name for as long as a group holds it.</summary>
public abstract class AddressableAsset : DataAssetEntity, IChecked
{
    /// <summary>Whether it is loaded at start and kept for the whole run.</summary>
    public bool persistent { get; init; }

    public object? Asset { get; private set; }

    /// <summary>A scene places its assets from the lowest order to the highest.</summary>
    public virtual int InstantiateOrder => 0;

    protected abstract Type AssetType { get; }

    public virtual void OnLoadToScene() { }

    public virtual void OnDestroyFromScene() { }

    public IEnumerable<string> FindMistakes()
    {
        if (!Assets.Exists(Name, AssetType))
        {
            yield return $"there is no {AssetType.Name} named \"{Name}\" for this record to load";
        }

        if (!persistent && !IsInAnyGroup())
        {
            yield return "nothing ever loads this record: it is not persistent, and no group holds it";
        }
    }

    protected override void InitEntityComponents()
    {
        manager.Add(entity, new AddressableAssetDataCpn(persistent, AssetType));
        Bus.Receive(EventType.AssetsLoaded).Where(IsAboutThis).Subscribe(OnLoadToMemory);
        Bus.Receive(EventType.AssetsReleased).Where(IsAboutThis).Subscribe(OnReleaseFromMemory);
    }

    protected virtual void OnLoadToMemory(EventMessage message) => Asset = message.passingObject;

    /// <summary>Also called when a load failed or was dropped before it had finished.</summary>
    protected virtual void OnReleaseFromMemory(EventMessage message) => Asset = null;

    private bool IsAboutThis(EventMessage message) => message.senderEntity == entity;

    private bool IsInAnyGroup() => Assets.NamesOf<AddressableAssetGroup>().Distinct()
        .Any(group => Assets.Read<AddressableAssetGroup>(group).childAssets.Any(asset => asset.EntityName == EntityName));
}
