namespace Mewden.Game.Scenes;

/// <summary>The record of a template: a scene places a copy, which stays while the next scene lists it too.</summary>
public sealed class AddressableAsset_Template : AddressableAssetT<Template>
{
    private static readonly PerApp<(SceneObject Game, SceneObject Ui)> roots = new();

    private SceneObject? go;

    public static SceneObject GameRoot
    {
        get => roots.Value.Game;
        set => roots.Value.Game = value;
    }

    public static SceneObject UiRoot
    {
        get => roots.Value.Ui;
        set => roots.Value.Ui = value;
    }

    public TemplateRootType rootType { get; init; }

    /// <summary>A template with a higher order is placed later, and so in front.</summary>
    public int sortingOrder { get; init; }

    /// <summary>Whether each scene gets a fresh copy.</summary>
    public bool forceReset { get; init; }

    public override int InstantiateOrder => sortingOrder;

    public override void OnLoadToScene()
    {
        if (forceReset)
        {
            RemoveCopy();
        }

        if (go.Exists())
        {
            go.MoveToFront();
        }
        else
        {
            go = AssetT!.Instantiate(rootType == TemplateRootType.Ui ? UiRoot : GameRoot);
        }
    }

    public override void OnDestroyFromScene()
    {
        if (SceneManagementSystem.CurrentScene?.GetChildAssets().Contains(this) != true)
        {
            RemoveCopy();
        }
    }

    protected override void OnLoadToMemory(EventMessage message)
    {
        base.OnLoadToMemory(message);
        if (persistent)
        {
            AssetT!.Instantiate();
        }
    }

    private void RemoveCopy()
    {
        go?.Destroy();
        go = null;
    }
}
