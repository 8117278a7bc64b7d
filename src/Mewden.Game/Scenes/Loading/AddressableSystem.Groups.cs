/*
 * Moves groups through their load states as request tags ask. A load request enters the group in
 * the related list of its assets, which is what makes StepAsset load them; later updates derive
 * the group's state from theirs. A release takes the group out of those lists again. A group with
 * both tags is stepped only once SettleOpposedRequests has dropped one.
 */
using NeedLoad = Mewden.Game.Scenes.AddressableAssetGroupNeedLoadTag;
using NeedRelease = Mewden.Game.Scenes.AddressableAssetGroupNeedReleaseTag;

namespace Mewden.Game.Scenes;

// A group is in Error while one of its assets has been given up on. It stays so until it is released.
public sealed partial class AddressableSystem
{
    private void StepGroups()
    {
        var groups = World.Query<AddressableAssetGroupDataCpn, AssetLoadingStateCpn>();
        foreach (var group in groups.With<NeedLoad>().Without<NeedRelease>())
        {
            StepLoad(group);
        }

        foreach (var group in groups.With<NeedRelease>().Without<NeedLoad>())
        {
            StepRelease(group);
        }
    }

    private void StepLoad(Entity group)
    {
        switch (State(group))
        {
            case LoadState.Unloaded:
                Hold(group);
                break;
            case LoadState.Loading:
                FollowAssets(group);
                break;
            case LoadState.Loaded:
                Commands.Remove<NeedLoad>(group);
                break;
        }
    }

    private void Hold(Entity group)
    {
        foreach (var asset in Related(group))
        {
            Related(asset).Add(group);
        }

        State(group) = LoadState.Loading;
    }

    private void FollowAssets(Entity group)
    {
        var assets = Related(group);
        // Average throws on an empty list, so a group without assets counts as complete, and
        // TrueForAll then makes it Loaded. Assets at 1, 0.5 and 0 give 0.5.
        Progress(group) = assets.Count == 0 ? 1 : assets.Average(asset => Progress(asset));
        // An asset in Error that still has attempts left keeps the group Loading.
        State(group) = assets.Exists(IsGivenUp) ? LoadState.Error
            : assets.TrueForAll(asset => State(asset) == LoadState.Loaded) ? LoadState.Loaded
            : LoadState.Loading;
    }

    private void StepRelease(Entity group)
    {
        if (State(group) == LoadState.Unloaded)
        {
            Commands.Remove<NeedRelease>(group);
            return;
        }

        // An asset that another group still holds keeps a non-empty list, and so stays loaded.
        foreach (var asset in Related(group))
        {
            Related(asset).Remove(group);
        }

        State(group) = LoadState.Unloaded;
    }

    // The later request wins, and a tie goes to the load.
    private void SettleOpposedRequests()
    {
        foreach (var group in World.Query<NeedLoad, NeedRelease>())
        {
            if (World.Get<NeedRelease>(group).addTime > World.Get<NeedLoad>(group).addTime)
            {
                Commands.Remove<NeedLoad>(group);
            }
            else
            {
                Commands.Remove<NeedRelease>(group);
            }
        }
    }
}
