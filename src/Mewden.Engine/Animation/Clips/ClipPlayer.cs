namespace Mewden.Engine.Animation;

/// <summary>Plays one of its named clips at a time, by itself or moved along by a script.</summary>
public class ClipPlayer : Component, IChecked
{
    private const float BeforeStart = -1;

    private bool isPrepared;
    private float time;
    private float eventsRaisedTo;

    public Dictionary<string, Clip> Clips { get; init; } = [];

    /// <summary>The name of the default clip; the first if not given.</summary>
    public string Default { get => field ?? Clips.Keys.FirstOrDefault(""); init; }

    /// <summary>Whether the default clip starts each time the player is enabled.</summary>
    public bool AutoPlay { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it is moving a clip along by itself.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The name of the clip that was last played or cued.</summary>
    public string? CurrentName { get; private set; }

    /// <summary>The place in the current clip, from 0 to 1. Setting it poses the objects, and raises the events passed.</summary>
    public float NormalizedTime
    {
        get => Current is null ? 0 : time / Current.Length;
        set => MoveTo(value * Current?.Length ?? 0);
    }

    protected Clip? Current { get; private set; }

    protected virtual float Pace => Speed;

    public void Play() => Play(Default);

    public void Play(string name)
    {
        Cue(name);
        IsPlaying = true;
    }

    /// <summary>Makes a clip current and poses its first frame, without running it.</summary>
    public Clip Cue(string name)
    {
        Prepare();
        var clip = Clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));
        (Current, CurrentName, IsPlaying, time, eventsRaisedTo) = (clip, name, false, 0, BeforeStart);
        clip.Sample(0);
        return clip;
    }

    /// <summary>Poses the current clip at a time from 0 to 1, without raising events.</summary>
    public void Sample(float normalizedTime)
    {
        time = eventsRaisedTo = normalizedTime * Current?.Length ?? 0;
        Current?.Sample(time);
    }

    /// <summary>Leaves the objects as they are.</summary>
    public void Stop() => IsPlaying = false;

    public IEnumerable<string> FindMistakes() => Clips.Values.Select(clip => clip.Next).Append(Clips.Count > 0 ? Default : null)
        .Where(name => name is not null && !Clips.ContainsKey(name))
        .Select(name => $"there is no clip \"{name}\"");

    protected override void OnEnable()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        var next = time + (Time.Delta * Pace);
        IsPlaying = clip.Loop || next < clip.Length;
        MoveTo(Math.Clamp(next, 0, clip.Length));
        if (clip.Loop && time >= clip.Length && Current == clip)
        {
            eventsRaisedTo = BeforeStart;
            MoveTo(next % clip.Length);
        }
    }

    private void Prepare()
    {
        if (!isPrepared)
        {
            isPrepared = true;
            foreach (var clip in Clips.Values)
            {
                clip.Prepare(Owner);
            }
        }
    }

    private void MoveTo(float moment)
    {
        var after = eventsRaisedTo;
        time = eventsRaisedTo = moment;
        Current?.Sample(moment);
        Current?.RaiseEvents(after, moment);
    }
}
