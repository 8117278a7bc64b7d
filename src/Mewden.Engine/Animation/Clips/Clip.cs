namespace Mewden.Engine.Animation;

/// <summary>A keyed animation of some objects. Data may write one as just its list of tracks.</summary>
[Shorthand(nameof(Tracks))]
public sealed class Clip
{
    public Track[] Tracks { get; init; } = [];

    public List<ClipEvent> Events { get; init; } = [];

    /// <summary>In seconds; if not given, up to its last key or event.</summary>
    public float Length { get; set; }

    public bool Loop { get; init; }

    /// <summary>In an <see cref="Animator"/>: the clip that follows this one's end; the default if not given.</summary>
    public string? Next { get; init; }

    /// <summary>In an <see cref="Animator"/>: the float that multiplies this clip's speed.</summary>
    public string? SpeedParameter { get; init; }

    internal void Prepare(SceneObject owner)
    {
        Array.ForEach(Tracks, track => track.Prepare(owner));
        if (Length <= 0)
        {
            Length = Tracks.Select(track => track.Length).Concat(Events.Select(cue => cue.At)).Append(Time.Step).Max();
        }
    }

    internal void Sample(float time)
    {
        foreach (var track in Tracks)
        {
            track.Sample(time);
        }
    }

    internal void RaiseEvents(float after, float upTo)
    {
        for (var i = 0; i < Events.Count; i++)
        {
            if (Events[i].At > after && Events[i].At <= upTo)
            {
                Events[i].Calls.Invoke();
            }
        }
    }

    internal void Rest() => Array.ForEach(Tracks, track => track.Rest());
}
