namespace Mewden.Headless;

/// <summary>Plays at random, alike for the same seed, and throws a <see cref="PlayException"/> at the first fault.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int MovesBetweenWalksHome = 150;

    private readonly Random random;
    private readonly List<string> trail = [];

    /// <param name="seed">Also picks the save to begin on: a new one, an early one and a rich one in turn.</param>
    public Monkey(int seed, PlayerOptions? options = null)
    {
        random = new Random(seed);
        Player = new Player((options ?? new()) with { RandomSeed = seed, Locale = Pick(["zh-CN", "zh-TW"]) });
        Save = (StartingSave)((uint)seed % Enum.GetValues<StartingSave>().Length);
    }

    public Player Player { get; }

    public StartingSave Save { get; }

    public Sights Sights { get; } = new();

    /// <summary>Every move, the oldest first.</summary>
    public IReadOnlyList<string> Trail => trail;

    public void Play(TimeSpan length)
    {
        Prepare();
        var moves = Moves().SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToList();
        while (Player.Played < length)
        {
            for (var left = random.Next(2 * MovesBetweenWalksHome); left > 0 && Player.Played < length; left--)
            {
                Make(Pick(moves));
            }

            WalkHome();
            if (Save == StartingSave.Rich && OneIn(2))
            {
                VisitAnyLevel();
            }
        }
    }

    public void Dispose() => Player.Dispose();

    private void Make(Action move)
    {
        move();

        // Mostly too soon for whatever the move set going, which is when things go wrong.
        Player.Frames(Pick([0, 1, 2, 5, 10, 20, 30, 60]));
        if (Player.App.IsQuitting)
        {
            Restart();
        }

        Sights.Note();
        if (Audit.Faults().FirstOrDefault() is { } fault)
        {
            throw new PlayException($"Impossible: {fault}.");
        }
    }

    private void Note(string move) => trail.Add($"{Player.Played.TotalSeconds,8:F2} s  {Player.SceneName}: {move}");

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool OneIn(int times) => random.Next(times) == 0;
}
