/*
 * Holds one installed language per app: its entry in the configuration and its loaded table.
 * LoadLgConfig must finish first, since Install looks names up in the configuration it stores; it
 * goes on to load the locale's language and raise LoadLanguageFinish. ChangeLanguage takes the
 * same path through Install but raises OnLanguageChange, on which components show their texts and
 * pictures again. GetText and currentImagePath read whatever is installed at that moment.
 */
using R3;

namespace Mewden.Game.Foundation;

/// <summary>Chooses the language from the system's locale, and holds that language's texts.</summary>
public static class LanguageManager
{
    private static readonly PerApp<SupportedLanguage> currentLanguage = new(() => LanguageOf(App.Current.Host.Locale));
    private static readonly PerApp<LanguageConfig?> lgConfig = new();
    /// <summary>
    /// Kept as one value, so the picture folder and the texts switch together.
    /// </summary>
    private static readonly PerApp<(LanguageConfig.TablePair? Pair, AssetHandle? Table)> installed = new();
    private static readonly PerApp<Subject<Unit>> loadLanguageFinish = new(() => new());
    private static readonly PerApp<Subject<string>> onLanguageChange = new(() => new());

    public static SupportedLanguage CurrentLanguage => currentLanguage.Value;

    public static string? currentLanguageName => installed.Value.Pair?.LanguageName.ToString();

    public static LanguageTable? currentLanguageTable => installed.Value.Table?.Result as LanguageTable;

    public static string? currentImagePath => installed.Value.Pair?.ImagePath;

    public static Observable<Unit> LoadLanguageFinish => loadLanguageFinish.Value;

    public static Observable<string> OnLanguageChange => onLanguageChange.Value;

    /// <summary>Loads the list of languages, and then the texts of the current one.</summary>
    public static void LoadLgConfig() => Assets.Load<LanguageConfig>(LanguageConfig.Key, load =>
    {
        if (load.Result is not LanguageConfig config)
        {
            Report("获取语言配置失败", load.Error?.Message);
            return;
        }

        lgConfig.Value = config;
        LoadLanguage(CurrentLanguage);
    });

    public static void LoadLanguage(SupportedLanguage name) =>
        Install(name.ToString(), () => loadLanguageFinish.Value.OnNext(Unit.Default));

    public static void ChangeLanguage(string name)
    {
        // The name is that of a SupportedLanguage member. Before the first install
        // currentLanguageName is null, so no name counts as current.
        if (name != currentLanguageName)
        {
            Install(name, () => onLanguageChange.Value.OnNext(name));
        }
    }

    /// <summary>The text of a key: empty until a table has loaded, and the key itself, logged, when the table lacks it.</summary>
    public static string GetText(string key)
    {
        if (currentLanguageTable is not { } table)
        {
            return "";
        }

        if (!table.FindValue(key, out var text))
        {
            Log.Error($"There is no text \"{key}\".");
        }

        return text ?? key;
    }

    /// <summary>
    /// The second part decides for zh: "zh-Hant-TW" and "zh_TW.UTF-8" give ChineseTraditional,
    /// while "zh-Hans-HK" gives Chinese, as does a locale of another language, such as "en-US".
    /// </summary>
    private static SupportedLanguage LanguageOf(string locale) => locale.ToUpperInvariant().Split('-', '_', '.')
        is ["ZH", "HANT" or "CHT" or "TW" or "HK" or "MO", ..]
        ? SupportedLanguage.ChineseTraditional
        : SupportedLanguage.Chinese;

    private static void Install(string name, Action done)
    {
        const string Failure = "获取语言表失败-加载失败";
        // No configuration yet and no entry of this name both end here.
        if (lgConfig.Value?.TableList.FirstOrDefault(candidate => candidate.LanguageName.ToString() == name) is not { } pair)
        {
            Report(Failure, $"There is no table for {name}.");
            return;
        }

        Assets.Load<LanguageTable>(pair.TableName, load =>
        {
            if (load.Error is { } error)
            {
                Report(Failure, error.Message);
                return;
            }

            // The old table goes only now that its successor has loaded, and the new one is in
            // place before done runs, because listeners read their texts through GetText at once.
            installed.Value.Table?.Dispose();
            installed.Value = (pair, load);
            done();
        });
    }

    // With some table in place the game can go on; with none it would be a blank window.
    private static void Report(string failure, string? cause)
    {
        Action<string> report = currentLanguageTable is null ? App.Fail : Log.Error;
        report($"{failure}\n{cause}");
    }
}
