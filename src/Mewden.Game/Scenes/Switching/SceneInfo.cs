namespace Mewden.Game.Scenes;

/// <summary>One screen of the game: the group of templates and settings that make it up.</summary>
public sealed class SceneInfo : AddressableAssetGroup
{
    /// <summary>Scenes that are kept loaded while this one is current, so that they open without the mask.</summary>
    public IReadOnlyList<SceneInfo> relatedScenes { get; init; } = [];

    public void Instantiate()
    {
        foreach (var asset in GetChildAssets().OrderBy(asset => asset.InstantiateOrder))
        {
            try
            {
                asset.OnLoadToScene();
            }
            catch (Exception error)
            {
                Log.Error(asset.Name, error);
            }
        }
    }

    public void Destroy()
    {
        foreach (var asset in GetChildAssets())
        {
            Guard.Run(asset.OnDestroyFromScene);
        }
    }

    protected override void InitEntityComponents()
    {
        base.InitEntityComponents();
        manager.Add(entity, new SceneDataCpn());
        manager.Add(entity, new RelatedEntityNameBuffer_2(relatedScenes.Select(scene => scene.EntityName)));
    }
}
