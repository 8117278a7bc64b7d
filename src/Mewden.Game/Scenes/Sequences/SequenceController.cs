namespace Mewden.Game.Scenes;

/// <summary>Named groups of sequences, to which several panels can add their part of one motion.</summary>
public sealed class SequenceController
{
    private static readonly PerApp<SequenceController> instance = new(() => new());

    private readonly Dictionary<string, SeqInfo> seqInfoDic = [];

    public static SequenceController Instance => instance.Value;

    /// <summary>Registers a group that is ready to play, unless the name is taken.</summary>
    /// <param name="once">Whether the group is dropped after its first play.</param>
    public void CreateSeq(string SeqName, bool once, params TweenSequence[] seqs)
    {
        if (!seqInfoDic.ContainsKey(SeqName))
        {
            CreateSeqByStep(SeqName, seqs);
            CreateSeqDone(SeqName, once);
        }
    }

    /// <summary>Adds to a group that <see cref="CreateSeqDone"/> has not sealed yet.</summary>
    public void CreateSeqByStep(string SeqName, params TweenSequence[] seqs)
    {
        seqInfoDic.TryAdd(SeqName, new SeqInfo());
        if (seqInfoDic[SeqName] is { isDone: false } group)
        {
            Array.ForEach(seqs, sequence => sequence.Kept().Rewind());
            group.seqList.AddRange(seqs);
        }
    }

    public void CreateSeqDone(string SeqName, bool once)
    {
        if (Find(SeqName) is { isDone: false } group)
        {
            group.seqList.ForEach(sequence => sequence.IsKept = !once);
            (group.once, group.isDone) = (once, true);
        }
    }

    /// <summary>Plays a sealed group from its start, unless it is playing.</summary>
    public void DOAllSeq(string seqName, Action? callback = null)
    {
        if (Find(seqName) is not { isDone: true, IsPlaying: false } group)
        {
            return;
        }

        group.seqList.ForEach(sequence => sequence.Restart());
        group.IsPlaying = true;
        var play = ++group.Plays;
        var longest = group.seqList.Select(sequence => sequence.Length).DefaultIfEmpty().Max();
        ValueTweens.Sequence(null).Delayed(longest).Then(() =>
        {
            if (group.once)
            {
                Forget(seqName, group);
            }

            Guard.Run(callback);
            group.IsPlaying &= group.Plays != play;
        });
    }

    /// <summary>Plays a group from its start at once, cutting short itself and the group that moves the other way.</summary>
    public void Overtake(string seqName, string opposite, Action? callback = null)
    {
        RewindSeq(opposite);
        RewindSeq(seqName);
        DOAllSeq(seqName, callback);
    }

    public bool IsPlaying(string seqName) => Find(seqName) is { IsPlaying: true };

    /// <summary>The callback of a play that is under way still runs at its time.</summary>
    public void RewindSeq(string seqName)
    {
        if (Find(seqName) is { } group)
        {
            group.seqList.ForEach(sequence => sequence.Rewind());
            group.IsPlaying = false;
        }
    }

    /// <param name="immediately">Whether to cut its sequences short, or wait for each to complete.</param>
    public void RemoveSeq(string seqName, bool immediately)
    {
        if (Find(seqName) is { } group)
        {
            Routine.Start(Remove(seqName, group, immediately));
        }
    }

    private SeqInfo? Find(string name) => seqInfoDic.GetValueOrDefault(name);

    private IEnumerator<Wait> Remove(string name, SeqInfo group, bool immediately)
    {
        foreach (var sequence in group.seqList.ToArray())
        {
            if (!immediately)
            {
                yield return sequence.End();
            }

            sequence.Kill();
        }

        Forget(name, group);
    }

    // By now the name may belong to the group of a later screen.
    private void Forget(string name, SeqInfo group)
    {
        if (Find(name) == group)
        {
            seqInfoDic.Remove(name);
        }
    }

    private sealed class SeqInfo
    {
        public bool once { get; set; }

        public bool isDone { get; set; }

        public bool IsPlaying { get; set; }

        /// <summary>Tells the end of a play that was cut short from that of the latest.</summary>
        public int Plays { get; set; }

        public List<TweenSequence> seqList { get; } = [];
    }
}
