/*
 * Loads a named sprite from the current language's folder on waking, after a language change and
 * whenever a subclass asks. One handle is held at a time, and the old picture stays up until its
 * successor has loaded, or if that load fails.
 */
namespace Mewden.Game.Foundation;

/// <summary>A component that shows a picture from the current language's folder, and holds it until the next one.</summary>
public abstract class LocalizedPicture : LocalizedComponent, IChecked
{
    private AssetHandle? held;

    public Sprite? sp => held?.Result as Sprite;

    /// <summary>The names of all the pictures that it may show.</summary>
    protected abstract IEnumerable<string> PictureNames { get; }

    public abstract void LoadImageAsset();

    /// <summary>
    /// Tries each name in each configured language's folder, not just the current one.
    /// </summary>
    public IEnumerable<string> FindMistakes() =>
        from pair in Assets.Read<LanguageConfig>(LanguageConfig.Key).TableList
        from name in PictureNames
        let key = $"{pair.ImagePath}/{name}"
        where !IsPicture(key)
        select $"{pair.LanguageName} has no lettered picture \"{key}\"";

    protected override void Localize() => LoadImageAsset();

    protected override void OnDestroy() => held?.Dispose();

    protected void Load(string name, Image target) => Assets.Load<Sprite>($"{LanguageManager.currentImagePath}/{name}", load =>
    {
        if (load.Error is { } error)
        {
            Log.Error("加载图片失败", error);
        }
        else if (IsDestroyed)
        {
            // OnDestroy has already run, so nothing else would release this handle.
            load.Dispose();
        }
        else
        {
            held?.Dispose();
            held = load;
            // sp reads held, so held must be set first.
            target.OverrideSprite = sp;
            target.SetNativeSize();
        }
    });

    private static bool IsPicture(string key)
    {
        try
        {
            return Assets.Read<Sprite>(key) is not null;
        }
        catch (DataException)
        {
            return false;
        }
    }
}
