/*
 * Carries startup through a chain of callbacks: the settings load, then the language, then Init,
 * which gives the listed assets their entities and enters the first scene a frame later. If the
 * settings do not load, the game fails with a message and the chain ends there.
 */
using R3;

namespace Mewden.Game.Foundation;

public sealed partial class GameSetting : IChecked
{
    // No date that a clock has ever shown is this far back.
    private const int YearsBeforeAnyVisit = 1000;

    /// <summary>Loads these settings, then the language, and then enters the first scene.</summary>
    public static void OnGameStart()
    {
        AnalyticsService.Start();
        Engine.Data.Assets.Load<GameSetting>(nameof(GameSetting), load =>
        {
            if (load.Result is not GameSetting setting)
            {
                App.Fail($"加载游戏设置失败\n{load.Error?.Message}");
                return;
            }

            main.Value = setting;
            // Subscribed before the load begins so that its end cannot be missed; Take(1) keeps a
            // later language change from running Init again.
            LanguageManager.LoadLanguageFinish.Take(1).Subscribe(_ => setting.Init());
            LanguageManager.LoadLgConfig();
        });
    }

    public void Init()
    {
        // With no saved time, LoginDate is in year 1, and 1 + 1000 is below the current year.
        if (StatsManager.LoginDate.Year + YearsBeforeAnyVisit < Time.Now.Year)
        {
            QuittingListener.SaveLastSeen();
        }

        foreach (var asset in Assets)
        {
            asset.InitEntity(World.Default);
            if (asset is SceneInfo scene)
            {
                SceneManagementSystem.sceneDic.Add(scene.Name, scene);
            }
        }

        Timers.NextFrame(null, () => SceneManagementSystem.EnterScene(FirstScene));
    }

    /// <summary>
    /// Distinct drops an asset that is both listed and in a group, so only different assets sharing
    /// a name are reported.
    /// </summary>
    public IEnumerable<string> FindMistakes() =>
        from asset in Assets.Concat(Assets.OfType<AddressableAssetGroup>().SelectMany(list => list.GetChildAssets())).Distinct()
        group asset by asset.EntityName into namesakes
        where namesakes.Count() > 1
        select $"the {namesakes.Key.kind?.Name} \"{namesakes.Key.name}\" is written more than once; write it once and name it";
}
