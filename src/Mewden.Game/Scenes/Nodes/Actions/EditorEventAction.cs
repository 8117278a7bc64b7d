namespace Mewden.Game.Scenes;

/// <summary>Makes the calls that data has bound to it.</summary>
[Node(NodeAttribute.NodeType.Action, "EditorEventAction")]
public sealed class EditorEventAction : NodeCompleteAction
{
    public Signal editorEvent { get; } = new();

    protected override void OnComplete()
    {
        editorEvent.Invoke();
        FinishActing = true;
    }
}
