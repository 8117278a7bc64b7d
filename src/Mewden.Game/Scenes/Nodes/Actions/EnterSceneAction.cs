/*
 * Finishes at once if EnterScene returns false, and otherwise on the SceneInstantiated message
 * that bears the target's name.
 */
using R3;

namespace Mewden.Game.Scenes;

/// <summary>Enters a scene, and waits until it stands or the change has come to nothing.</summary>
[Node(NodeAttribute.NodeType.Action, "EnterScene")]
public sealed class EnterSceneAction : NodeCompleteAction
{
    public required string targetName { get; init; }

    protected override void OnComplete()
    {
        FinishActing = !SceneManagementSystem.EnterScene(targetName);
        if (!FinishActing)
        {
            var arrival = Bus.Receive(EventType.SceneInstantiated).Where(message => message.senderName == targetName).Take(1)
                .Subscribe(_ => FinishActing = true).AddTo(this);
            // If CurrentScene turns to another name, the awaited message may never come, so this
            // ends the wait and drops the subscription.
            this.When(() => FinishActing || SceneManagementSystem.CurrentScene?.Name != targetName, () =>
            {
                arrival.Dispose();
                FinishActing = true;
            });
        }
    }
}
