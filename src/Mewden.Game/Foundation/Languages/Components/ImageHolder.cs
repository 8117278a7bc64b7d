namespace Mewden.Game.Foundation;

/// <summary>Covers an image's own picture with the current language's picture of the same name.</summary>
[Requires(typeof(Image))]
public sealed class ImageHolder : LocalizedPicture
{
    public Image image { get => field ??= Owner.Get<Image>(); init; }

    /// <summary>Whether an <see cref="ImageHolderGroup"/> loads it.</summary>
    public bool inGroup { get; init; }

    protected override IEnumerable<string> PictureNames => [PictureName];

    public override void LoadImageAsset() => Load(PictureName, image);

    protected override void OnWake()
    {
        if (!inGroup)
        {
            base.OnWake();
        }
    }

    private string PictureName => image.Sprite?.Name ?? "";
}
