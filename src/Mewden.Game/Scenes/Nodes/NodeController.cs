using R3;

namespace Mewden.Game.Scenes;

/// <summary>
/// One step of a scene's script. When a set-up or a tool asks, it judges the checks on its object, and queues its actions
/// and the nodes that follow from the outcome.
/// </summary>
public class NodeController : Component, IMonoInitHandler
{
    /// <summary>The command line on which its chain runs.</summary>
    public int ExecuteQueueIndex { get; init; }

    public CommandHandler.ExecuteType ExecuteType { get; init; }

    public bool FireOnStart { get; init; }

    /// <summary>Nodes that run alongside its own actions.</summary>
    public ParallelNode[] ParallelActingNodes { get; init; } = [];

    public NodeController?[] CompleteChildNodes { get; init; } = [];

    public NodeController?[] IncompleteChildNodes { get; init; } = [];

    /// <summary>Whether every check must pass, rather than any one.</summary>
    public bool NeedAllComplete { get; init; }

    public bool Invert { get; init; }

    /// <summary>The outcome of its checks at this moment. A node without checks passes.</summary>
    public bool IsComplete
    {
        get
        {
            var checks = NodeCompletionChecks.ToList();
            var needsAll = NeedAllComplete || checks.Count == 0;
            return Invert != (needsAll ? checks.All(check => check.Check()) : checks.Any(check => check.Check()));
        }
    }

    private IEnumerable<INodeCompletionCheck> NodeCompletionChecks => Owner.GetAll<INodeCompletionCheck>();

    private IEnumerable<Observable<Unit>> CompleteActions =>
        Owner.GetAll<NodeCompleteAction>().Select(action => action.GetObservable());

    public virtual void Init()
    {
        foreach (var setup in Owner.GetAll<NodeSetup>())
        {
            Guard.Run(setup.Init, this);
        }

        if (FireOnStart)
        {
            CheckCompletion();
        }
    }

    /// <summary>Fixes the outcome now, and queues the chain that follows from it.</summary>
    public void CheckCompletion() =>
        CommandHandler.ExecuteCommand(GetObservable(), ExecuteType, $"NA-{Owner.Name}", ExecuteQueueIndex);

    public Observable<Unit> GetObservable() => IsComplete ? OnComplete() : OnIncomplete();

    public Observable<Unit> OnComplete() => Chain(isComplete: true, CompleteActions, CompleteChildNodes);

    public Observable<Unit> OnIncomplete() => Chain(isComplete: false, [], IncompleteChildNodes);

    private static IEnumerable<Observable<Unit>> ChainsOf(IEnumerable<NodeController?> nodes) =>
        nodes.Where(Lifetimes.Exists).Select(node => node!.GetObservable());

    // Every node of a stage is judged as the stage starts, before any of them acts.
    private static Observable<Unit> Stage(IEnumerable<Observable<Unit>> parts) =>
        Observable.Defer(() => Observable.Merge([.. parts]));

    private Observable<Unit> Chain(bool isComplete, IEnumerable<Observable<Unit>> actions, NodeController?[] children)
    {
        var alongside = ParallelActingNodes.Where(node => isComplete ? node.ActingOnComplete : node.ActingOnIncomplete);
        return Observable.Concat(
            Stage(ChainsOf(alongside.Select(node => node.Controller)).Concat(actions)),
            Stage(ChainsOf(children.Distinct())),
            Observable.ReturnUnit().Do(_ => Announce(isComplete)));
    }

    private void Announce(bool isComplete) => Bus.Publish(EventMessage.From(Owner, EventType.NodeControllerFinish) with
    {
        senderEntity = Owner.TryGet<SceneObjectEntityHolder>()?.entity ?? Entity.Null,
        passingBool = isComplete,
    });

    /// <summary>A node that runs alongside another, and after which of that one's outcomes.</summary>
    [Shorthand(nameof(Controller))]
    public sealed class ParallelNode
    {
        public NodeController? Controller { get; init; }

        public bool ActingOnComplete { get; init; } = true;

        public bool ActingOnIncomplete { get; init; } = true;
    }
}
