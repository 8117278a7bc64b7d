/*
 * Moves the current scene step by step from unloaded to placed, then brings the other scenes in
 * line with it. Each update first copies the load states of the assets into the scene states, then
 * acts on the current scene's state. Loads and releases are requested by adding tags; objects are
 * placed and removed by Place and Remove, which answer the messages published here.
 */
namespace Mewden.Game.Scenes;

public sealed partial class SceneManagementSystem
{
    // Real time, because requests have to be told apart while game time is held.
    private static double Now => Time.RealSinceStart;

    protected override void OnUpdate()
    {
        FollowLoadStates();
        if (CurrentScene is { } scene && World.Has<SceneStateCpn>(scene.entity))
        {
            Advance(scene);
        }

        Supply<SceneDataCpn, RelatedEntityBuffer_2>();
        Supply<SceneDataCpn, SceneStateCpn>();
    }

    private void Advance(SceneInfo current)
    {
        switch (State(current.entity))
        {
            case SceneState.Unloaded:
                Commands.Add(current.entity, new AddressableAssetGroupNeedLoadTag(Now));
                break;
            case SceneState.Loading when AddressableSystem.IsIn(LoadState.Error, current.entity):
                TurnBackFrom(current);
                break;
            case SceneState.Loaded:
                // From here on EnterScene drops requests, until Place clears this.
                stage.Value.IsAboutToPlace = true;
                Bus.Publish(About(current, EventType.SceneLoaded));
                // Reached only when the load has succeeded, so after a failed one the flags still
                // fit the scene that is turned back to.
                Mark(current.entity);
                break;
            // Place sets this state before it waits for the lock, so the guard keeps the old scene
            // until the lock is freed.
            case SceneState.Instantiated when !SceneInstantiateLock:
                ReleaseAndPreload();
                break;
        }
    }

    private void Mark(Entity current)
    {
        var related = World.Get<RelatedEntityBuffer_2>(current);
        foreach (var scene in World.Query<SceneDataCpn>())
        {
            World.Get<SceneDataCpn>(scene) = new SceneDataCpn(scene == current, scene != current && related.Contains(scene));
        }
    }

    private void ReleaseAndPreload()
    {
        foreach (var scene in World.Query<SceneDataCpn, SceneStateCpn>())
        {
            var (isCurrent, isRelated) = World.Get<SceneDataCpn>(scene);
            if (isCurrent)
            {
                continue;
            }

            // A step a frame, so that a scene's objects are gone before its settings are.
            if (State(scene) == SceneState.Instantiated)
            {
                var name = World.Get<NameCpn>(scene).name;
                Bus.Publish(new EventMessage(EventType.SceneReleased) { senderName = name, senderEntity = scene });
                // An unrelated scene drops from Instantiated to Loaded here and gets its release
                // tag in a later pass; a related one stays at Loaded.
                State(scene) = SceneState.Loaded;
            }
            else if (isRelated && State(scene) == SceneState.Unloaded)
            {
                Commands.Add(scene, new AddressableAssetGroupNeedLoadTag(Now));
            }
            else if (!isRelated && State(scene) != SceneState.Unloaded)
            {
                Commands.Add(scene, new AddressableAssetGroupNeedReleaseTag(Now));
            }
        }
    }

    private void FollowLoadStates()
    {
        foreach (var scene in World.Query<SceneStateCpn, AssetLoadingStateCpn>())
        {
            // Loaded must not overwrite Instantiated, or Advance would announce the scene again.
            // An error falls to the last arm and leaves Loading in place, which the failure case
            // in Advance relies on.
            State(scene) = World.Get<AssetLoadingStateCpn>(scene).state switch
            {
                LoadState.Unloaded => SceneState.Unloaded,
                LoadState.Loading => SceneState.Loading,
                LoadState.Loaded when State(scene) != SceneState.Instantiated => SceneState.Loaded,
                _ => State(scene),
            };
        }
    }

    private ref SceneState State(Entity scene) => ref World.Get<SceneStateCpn>(scene).state;
}
