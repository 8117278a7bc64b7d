namespace Mewden.Engine.Tweens;

public abstract partial class Tween
{
    private protected const double BeforeStart = -1;

    // Sixty frames of 1/60 s must make a second.
    private const double Rounding = 1e-4;

    private bool hasBegun;
    private int loop;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopStyle LoopStyle { get; set; }

    internal Curve Curve { get; set; } = Ease.OutQuad;

    internal Action? Began { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    private bool RunsBackwards => LoopStyle == LoopStyle.BackAndForth && loop % 2 == 1;

    /// <summary>Shows the state at a time from its start, the delay included.</summary>
    internal void Seek(double time, bool notify)
    {
        var isOver = time >= Length - Rounding;
        if (!IsAlive || (isOver && IsComplete))
        {
            return;
        }

        IsComplete = false;
        if (time < Delay - Rounding)
        {
            Undo();
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Notify(Began, notify);
        }

        var loopsDone = isOver ? Loops : Duration > 0 ? Math.Max(time - Delay, 0) / Duration : 0;
        EnterLoop(isOver ? Loops - 1 : (int)loopsDone, notify);
        ShowWithinLoop((float)(loopsDone - loop), notify);
        Notify(Updated, notify);
        if (isOver && IsAlive && hasBegun)
        {
            IsComplete = true;
            Notify(Completed, notify);
        }
    }

    /// <param name="progress">How far along it is, after easing: 0 at the start and 1 at the end.</param>
    private protected abstract void Show(float progress, bool notify);

    private protected virtual void ShowStart() => Show(0, notify: false);

    private void Undo()
    {
        if (hasBegun)
        {
            (hasBegun, loop) = (false, 0);
            ShowStart();
        }
    }

    // Loops that end within this frame are played out, so that a sequence misses no callback.
    private void EnterLoop(int next, bool notify)
    {
        for (; loop < next; loop++)
        {
            ShowWithinLoop(1, notify);
            if (LoopStyle == LoopStyle.Restart && IsAlive)
            {
                ShowStart();
            }
        }

        loop = next;
    }

    private void ShowWithinLoop(float fraction, bool notify)
    {
        if (IsAlive)
        {
            Show(Curve.Evaluate(RunsBackwards ? 1 - fraction : fraction), notify);
        }
    }

    private void Notify(Action? callback, bool notify)
    {
        if (notify && IsAlive)
        {
            Guard.Run(callback);
        }
    }
}
