namespace Mewden.Game.Foundation;

/// <summary>Passes while all of some holds are pressed.</summary>
public sealed class HoldCheck : Component, INodeCompletionCheck
{
    /// <summary>Whether it passes while all are released instead.</summary>
    public bool IsInverse { get; init; }

    public HoldAction[] CheckList { get; init; } = [];

    public bool Check() => CheckList.All(hold => hold.flag != IsInverse);
}
