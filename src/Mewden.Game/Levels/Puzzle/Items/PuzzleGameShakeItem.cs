namespace Mewden.Game.Levels;

/// <summary>Feels the device being shaken.</summary>
public sealed class PuzzleGameShakeItem : PuzzleGameItemScript
{
    /// <summary>The rise in g, from one frame to the next, that counts as a shake.</summary>
    private const float Jolt = 0.8f;

    private float previousAcc;
    private bool shaked;
    private bool Inited;

    /// <summary>Whether it feels shaking up and down rather than sideways.</summary>
    public bool shackY { get; init; }

    public bool onlyOnce { get; init; }

    public Signal shakeAction { get; } = new();

    public override PuzzleItemType PuzzleType => PuzzleItemType.Shake;

    protected override (bool, int) Progress => (shaked, 0);

    public override void InitItem() => (shaked, Inited) = (false, true);

    public override bool CanActionable() => !onlyOnce || !shaked;

    protected override void OnUpdate()
    {
        if (!Inited || !CanActionable())
        {
            return;
        }

        var currentAcc = shackY ? Device.Acceleration.Y : Device.Acceleration.X;
        var dAcc = currentAcc - previousAcc;
        previousAcc = currentAcc;
        if (dAcc > Jolt)
        {
            shaked = true;
            shakeAction.Invoke();
        }
    }

    protected override void Restore(bool done, int number) => shaked = done;
}
