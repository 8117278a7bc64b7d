/*
 * Steps asset entities through LoadState on each update. StepGroups first changes which groups
 * hold which assets, then StepAsset starts, follows or releases loads to match. A handle stays in
 * assetsHandlerDic while its asset is Loading or Loaded, and failures counts the failed tries.
 * Results go out over Bus, where the asset records recognise their own entity.
 */
namespace Mewden.Game.Scenes;

/// <summary>Keeps loaded the assets that are persistent or held by a group, and announces each load and release.</summary>
public sealed partial class AddressableSystem : EntitySystem
{
    private const int MostAttempts = 3;

    private readonly Dictionary<Entity, AssetHandle> assetsHandlerDic = [];
    private readonly Dictionary<Entity, int> failures = [];

    /// <summary>Whether everything that stays for the whole run has been loaded.</summary>
    public static bool PersistentAssetsAreLoaded
    {
        get
        {
            var world = World.Default;
            foreach (var asset in world.Query<AddressableAssetDataCpn>())
            {
                if (world.Get<AddressableAssetDataCpn>(asset).persistent && !IsIn(LoadState.Loaded, asset))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>
    /// An entity without a state component is in no state, not even Unloaded.
    /// </summary>
    internal static bool IsIn(LoadState state, Entity entity) =>
        World.Default.Has<AssetLoadingStateCpn>(entity) && World.Default.Get<AssetLoadingStateCpn>(entity).state == state;

    protected override void OnUpdate()
    {
        StepGroups();
        // Asked once before the loop, so that all assets in this update act on the same answer.
        // While one of three persistent loads is unfinished, the other two stay Loading even if
        // they are done.
        var holdsPersistent = IsReadingPersistentAssets();
        foreach (var asset in World.Query<AddressableAssetDataCpn, AssetLoadingStateCpn>())
        {
            StepAsset(asset, holdsPersistent);
        }

        SupplyState<AddressableAssetDataCpn>();
        SettleOpposedRequests();
        SupplyState<AddressableAssetGroupDataCpn>();
    }

    /// <summary>
    /// The queries match on AssetLoadingStateCpn, but the steps also read the buffer and the
    /// progress, so an entity must not have its state without the other two.
    /// </summary>
    private void SupplyState<TMarker>()
    {
        Supply<TMarker, RelatedEntityBuffer_1>();
        Supply<TMarker, ProgressCpn>();
        Supply<TMarker, AssetLoadingStateCpn>();
    }

    // The persistent assets are announced in one frame, so that a panel's Init finds every setting on any machine.
    private bool IsReadingPersistentAssets()
    {
        foreach (var (asset, load) in assetsHandlerDic)
        {
            if (!load.IsDone && World.Get<AddressableAssetDataCpn>(asset).persistent)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Makes at most one transition per update. A failed load goes from Error to Unloaded and then
    /// to Loading again; after the third failure it stays in Error until no group holds it, which
    /// also clears its count. The unwanted case stands before FollowLoad, so a load that nobody
    /// holds any more is dropped even if it has just finished.
    /// </summary>
    private void StepAsset(Entity asset, bool holdsPersistent)
    {
        var (persistent, type) = World.Get<AddressableAssetDataCpn>(asset);
        var isWanted = persistent || Related(asset).Count > 0;
        switch (State(asset))
        {
            // What stays for the whole run keeps its records and templates; its pictures come when drawn and go when idle.
            // What stays for the whole run waits until the first scene is up, so that the title comes as soon as it can.
            case LoadState.Unloaded when isWanted && !(persistent && SceneManagementSystem.PlacedScene is null):
                assetsHandlerDic[asset] = Assets.Load(World.Get<NameCpn>(asset).name, type, picturesWhenDrawn: persistent);
                State(asset) = LoadState.Loading;
                break;
            case LoadState.Loading or LoadState.Loaded when !isWanted:
                Release(asset, LoadState.Unloaded);
                break;
            case LoadState.Loading when !(persistent && holdsPersistent):
                FollowLoad(asset);
                break;
            case LoadState.Error when !isWanted:
                failures.Remove(asset);
                State(asset) = LoadState.Unloaded;
                break;
            case LoadState.Error when !IsGivenUp(asset):
                State(asset) = LoadState.Unloaded;
                break;
        }
    }

    private void FollowLoad(Entity asset)
    {
        var load = assetsHandlerDic[asset];
        Progress(asset) = load.Progress;
        if (load.Error is { } error)
        {
            Log.Error($"加载资源失败：{load.Key}", error);
            // Counted before Release sets Error, because IsGivenUp indexes failures directly and
            // would throw for an asset in Error without an entry.
            failures[asset] = failures.GetValueOrDefault(asset) + 1;
            Release(asset, LoadState.Error);
            if (IsGivenUp(asset) && World.Get<AddressableAssetDataCpn>(asset).persistent)
            {
                App.Fail($"加载资源失败：{load.Key}\n{error.Message}");
            }
        }
        else if (load.IsDone)
        {
            failures.Remove(asset);
            State(asset) = LoadState.Loaded;
            Announce(EventType.AssetsLoaded, asset, load.Result);
        }
    }

    /// <summary>
    /// Needs an asset that has a handle, so one that is Loading or Loaded. The new state is set
    /// before the announcement, since handlers run at once and may read it.
    /// </summary>
    private void Release(Entity asset, LoadState state)
    {
        assetsHandlerDic.Remove(asset, out var load);
        load!.Dispose();
        (State(asset), Progress(asset)) = (state, 0);
        Announce(EventType.AssetsReleased, asset, null);
    }

    private void Announce(EventType type, Entity asset, object? loaded) => Bus.Publish(
        new EventMessage(type) { senderName = World.Get<NameCpn>(asset).name, senderEntity = asset, passingObject = loaded });

    private bool IsGivenUp(Entity asset) => State(asset) == LoadState.Error && failures[asset] >= MostAttempts;

    /// <summary>
    /// Returned by reference, so that an assignment to State(asset) changes the stored component
    /// and not a copy.
    /// </summary>
    private ref LoadState State(Entity entity) => ref World.Get<AssetLoadingStateCpn>(entity).state;

    private ref float Progress(Entity entity) => ref World.Get<ProgressCpn>(entity).progress;

    private RelatedEntityBuffer_1 Related(Entity entity) => World.Get<RelatedEntityBuffer_1>(entity);
}
