namespace Mewden.Game.Scenes;

/// <summary>The record of an asset of a known class.</summary>
public abstract class AddressableAssetT<T> : AddressableAsset where T : class
{
    public T? AssetT => Asset as T;

    protected override Type AssetType => typeof(T);
}
