namespace Mewden.Game.Scenes;

/// <summary>Starts a player's default clip unless it is playing, and does not wait for it.</summary>
[Node(NodeAttribute.NodeType.Action, "PlayAnimAction")]
public sealed class PlayAnimAction : NodeCompleteAction
{
    public required ClipPlayer anim { get; init; }

    protected override void OnComplete()
    {
        if (!anim.IsPlaying)
        {
            anim.Play();
        }

        FinishActing = true;
    }
}
