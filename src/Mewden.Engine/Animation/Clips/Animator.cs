namespace Mewden.Engine.Animation;

/// <summary>
/// A state machine whose states are its clips. A trigger leads to the clip of its own name. A clip that does not loop is
/// played to its end, and triggers wait for it.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly List<string> triggers = [];
    private readonly Dictionary<string, float> floats = [];

    protected override float Pace => Current?.SpeedParameter is { } name ? Speed * GetFloat(name) : Speed;

    /// <summary>The trigger is kept until it is used, also while the object is inactive.</summary>
    public void SetTrigger(string name)
    {
        if (!Clips.ContainsKey(name))
        {
            throw new ArgumentException($"{this} has no trigger \"{name}\".", nameof(name));
        }

        triggers.Remove(name);
        triggers.Add(name);
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>1 until it has been set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name, 1);

    // A waiting trigger is used at once, or the default clip would show for a frame.
    protected override void OnEnable() => Enter(TakeTrigger() ?? Default);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsPlaying && Current is { Loop: false } && CurrentName != Default)
        {
            return;
        }

        if (TakeTrigger() is { } trigger)
        {
            if (trigger != CurrentName || !IsPlaying)
            {
                Enter(trigger);
            }
        }
        else if (!IsPlaying && (Current?.Next ?? Default) is var next && next != CurrentName)
        {
            Enter(next);
        }
    }

    private string? TakeTrigger()
    {
        if (triggers is not [var trigger, ..])
        {
            return null;
        }

        triggers.RemoveAt(0);
        return trigger;
    }

    // What the old state moved and the new one does not must not be left in mid-air.
    private void Enter(string state)
    {
        Current?.Rest();
        Play(state);
    }
}
