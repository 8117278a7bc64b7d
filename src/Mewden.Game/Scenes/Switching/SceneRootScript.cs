namespace Mewden.Game.Scenes;

/// <summary>Names the two objects under which scenes place their templates.</summary>
public sealed class SceneRootScript : Component
{
    public required SceneObject GameRoot { get; init; }

    public required SceneObject UiRoot { get; init; }

    protected override void OnWake()
    {
        AddressableAsset_Template.GameRoot = GameRoot;
        AddressableAsset_Template.UiRoot = UiRoot;
    }
}
