using R3;

namespace Mewden.Game.Scenes;

/// <summary>Shows some objects and hides others, and waits for the animations of those that have one.</summary>
[Node(NodeAttribute.NodeType.Action, "ActivationAction")]
public sealed class ActivationAction : NodeCompleteAction
{
    public SceneObject[] ActivateGos { get; init; } = [];

    public SceneObject[] DeactivateGos { get; init; } = [];

    protected override void OnComplete() => Observable
        .Merge([.. ActivateGos.Select(item => Switch(item, true)), .. DeactivateGos.Select(item => Switch(item, false))])
        .Subscribe(_ => { }, _ => FinishActing = true);

    // An object without an animation switches here and now, before any animation has been started.
    private static Observable<Unit> Switch(SceneObject item, bool active)
    {
        if (item.TryGet<ActivationAnimationControllerBase>() is { } animation)
        {
            return animation.SetActive(active);
        }

        item.SetActive(active);
        return Observable.Empty<Unit>();
    }
}
