/*
 * Takes a name only from imageNameList, remembers it and loads that picture into targetImage. The
 * base class calls LoadImageAsset again after a language change, which fetches the same name from
 * the new language's folder.
 */
namespace Mewden.Game.Foundation;

/// <summary>Shows one of several lettered pictures, once one is chosen.</summary>
public sealed class ImageListHolder : LocalizedPicture
{
    public Image targetImage { get => field ??= Owner.Get<Image>(); init; }

    public IReadOnlyList<string> imageNameList { get; init; } = [];

    public string? currentImageName { get; private set; }

    protected override IEnumerable<string> PictureNames => imageNameList;

    public void ChangeCurrentImage(string name)
    {
        if (!imageNameList.Contains(name))
        {
            Log.Error("该图片名称不存在");
            return;
        }

        currentImageName = name;
        LoadImageAsset();
    }

    public void ChangeCurrentImageRandom() => ChangeCurrentImage(Dice.Pick(imageNameList));

    public override void LoadImageAsset()
    {
        // The call on waking can come before a choice, and then the image is left alone.
        if (currentImageName is not null)
        {
            Load(currentImageName, targetImage);
        }
    }
}
