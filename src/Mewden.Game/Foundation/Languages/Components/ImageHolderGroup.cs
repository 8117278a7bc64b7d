namespace Mewden.Game.Foundation;

/// <summary>Loads the pictures of several holders together, also of those that are hidden.</summary>
public sealed class ImageHolderGroup : LocalizedComponent
{
    public List<ImageHolder> imageHolderList { get; init; } = [];

    protected override void Localize() => imageHolderList.ForEach(holder => holder.LoadImageAsset());
}
