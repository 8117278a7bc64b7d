namespace Mewden.Engine.Tweens;

/// <summary>How a tween goes on from the end of one loop.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,
}
