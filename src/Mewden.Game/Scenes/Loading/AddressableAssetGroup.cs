namespace Mewden.Game.Scenes;

/// <summary>Assets that are loaded and released together.</summary>
public class AddressableAssetGroup : DataAssetEntity
{
    public IReadOnlyList<AddressableAsset> childAssets { get; init; } = [];

    /// <summary>Groups whose assets count as this one's.</summary>
    public IReadOnlyList<AddressableAssetGroup> childGroups { get; init; } = [];

    /// <summary>Its own assets, then those of its groups, each once.</summary>
    public IEnumerable<AddressableAsset> GetChildAssets() => AssetsOfGroupsNotIn([]).Distinct().ToList();

    protected override void InitEntityComponents()
    {
        manager.Add(entity, new AddressableAssetGroupDataCpn());
        manager.Add(entity, new RelatedEntityNameBuffer_1(GetChildAssets().Select(asset => asset.EntityName)));

        // A record that is written inside the group is in no other list.
        foreach (var asset in GetChildAssets())
        {
            asset.InitEntity(manager);
        }
    }

    private IEnumerable<AddressableAsset> AssetsOfGroupsNotIn(HashSet<AddressableAssetGroup> visited) =>
        visited.Add(this) ? childAssets.Concat(childGroups.SelectMany(group => group.AssetsOfGroupsNotIn(visited))) : [];
}
