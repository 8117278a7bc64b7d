namespace Mewden.Game.Foundation;

/// <summary>A component that shows a picture from the current language's folder, and holds it until the next one.</summary>
public abstract class LocalizedPicture : LocalizedComponent
{
    private AssetHandle? held;

    public Sprite? sp => held?.Result as Sprite;

    public abstract void LoadImageAsset();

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
            load.Dispose();
        }
        else
        {
            held?.Dispose();
            held = load;
            target.OverrideSprite = sp;
            target.SetNativeSize();
        }
    });
}
