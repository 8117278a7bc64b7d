/*
 * Defines the random moves that Monkey.Play draws from, from plain taps to clock jumps and
 * restarts. Moves pairs each action with a weight, and the helpers below carry out the longer ones
 * through Player or the input feed. Choices come from the monkey's seeded random numbers, so
 * adding, dropping or reordering a draw changes what a given seed plays.
 */
namespace Mewden.Headless;

// All that a player's hands, and the machine under them, can do to the game.
public sealed partial class Monkey
{
    private const long SecondFinger = 1;

    private static readonly TimeSpan[] absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(40), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(400)];

    /// <summary>
    /// Weights are relative: Play repeats each move that many times in a list and picks evenly.
    /// They add up to 375, so the plain tap comes up 200 times in 375, a little over half.
    /// </summary>
    private (int Weight, Action Make)[] Moves() =>
    [
        (200, () => Player.TapAt(Aim("tap"))),
        (40, TapWhatAppears),
        (30, TapRepeatedly),
        (10, TapTwoAtOnce),
        (20, () => Player.Drag(Aim("drag"), Anywhere(), random.NextSingle() / 2)),
        (8, () => InputFeed.Current.Wheel(Aim("wheel"), random.Next(-8, 9))),
        (8, HoldThroughAnotherMove),
        (4, PressKey),
        (40, PlayWell),
        (3, PressOn),
        (4, Idle),
        (3, PutAside),
        (3, MoveClock),
        (1, Restart),
        (1, () => Player.Look(scale: 0.1f).Dispose()),
    ];

    // Some buttons are offered for one tap only.
    private void TapWhatAppears()
    {
        // The list must be made before the tap. Pressable is lazy, so without ToList it would be
        // read after the tap and Except would leave nothing new.
        var before = Pressable.ToList();
        Player.TapAt(Aim("tap"));
        Player.Wait(0.3f);
        if (AimAtFirst(Pressable.Except(before).OrderBy(_ => random.Next()), "and then") is { } spot)
        {
            Player.TapAt(spot);
            // Going through Make runs the audit after each of these steps as well, not just at the
            // end of the whole move.
            Make(PlayWell);
            Make(PlayWell);
        }
    }

    private void TapRepeatedly()
    {
        var (spot, gap) = (Aim("tap repeatedly"), Pick([0, 3, 12]));
        for (var left = Pick([2, 2, 3, 6]); left > 0; left--)
        {
            Player.TapAt(spot);
            Player.Frames(gap);
        }
    }

    private void TapTwoAtOnce()
    {
        var (first, second) = (Aim("tap"), Aim("and at once"));
        // The second finger goes down before the first one taps and comes up after it, so the
        // whole tap happens during the other press.
        InputFeed.Current.Press(SecondFinger, second);
        Player.TapAt(first);
        InputFeed.Current.Release(SecondFinger, second);
        Player.Frames(2);
    }

    private void HoldThroughAnotherMove()
    {
        Player.PressAt(Aim("hold"));
        // The finger is still down while the chosen action runs, even when that puts the game
        // aside.
        Pick<Action>([PressKey, PutAside, InputFeed.Current.Cancel, () => Player.MoveTo(Anywhere())])();
        Player.Wait(random.NextSingle() * 2);
        Player.Release();
    }

    private void PressKey()
    {
        var key = Pick(Enum.GetValues<Key>());
        Note($"key {key}");
        Player.HoldKey(key, random.NextSingle());
    }

    private void Idle()
    {
        Note("idle");
        Player.Wait(Pick([2, 5, 20]));
    }

    private void PutAside() => Player.PutAside(Absence("put aside"));

    private void MoveClock() => Player.Clock.Now += Absence("move the clock");

    private void Restart()
    {
        // A game that is already quitting, as when Make calls this, is restarted the ordinary way
        // and never killed.
        if (OneIn(2) && !Player.App.IsQuitting)
        {
            Player.KillAndRestart(Absence("kill"));
        }
        else
        {
            Player.Restart(Absence("restart"));
        }
    }

    private TimeSpan Absence(string move)
    {
        // One pick in three is negative, so time can also run backwards: 1 day times 0.5 times -2
        // gives -24 h.
        var away = Pick(absences) * random.NextDouble() * Pick([2, 2, -2]);
        Note($"{move} by {away.TotalHours:F2} h");
        return away;
    }
}
