/*
 * Keeps a fixed pool of icons, made on waking, and sends a random number of them out at each call
 * of SpownEffect. Each starts at the zero position with a random direction and speed, and on
 * arrival is hidden and makes the clock's icon bounce.
 */
namespace Mewden.Game.Levels;

/// <summary>The shower of small clocks that flies from the middle of the screen to the game's clock when time is added.</summary>
public sealed class TargetFindingGameTimerEffect : Component
{
    private const int objCount = 60;
    private const int LeastInAShower = 20;
    private const int MostInAShower = 29;
    private const float LeastSpeed = 0.15f;
    private const float MostSpeed = 0.225f;
    private const float LongestDelay = 0.1f;
    private const float RestingScale = 0.5f;
    private const float StruckScale = 0.7f;

    private readonly Queue<TargetFindingTimerIcon> objPool = [];
    private Tween? timerTwnr;

    public required SceneObject topTimerIcon { get; init; }

    public required Template iconTemplate { get; init; }

    public void SpownEffect()
    {
        for (var left = Dice.Range(LeastInAShower, MostInAShower + 1); left > 0; left--)
        {
            var icon = objPool.Dequeue();
            // Put straight back at the end, so the queue works as a ring and the icon used longest
            // ago comes next. Two full showers of 29 take 58 of the 60 icons, so a third in quick
            // succession can reuse icons still in flight.
            objPool.Enqueue(icon);
            icon.Owner.SetActive(true);
            icon.Owner.Position = Vector2.Zero;
            var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
            // Sine and cosine give a vector of length 1, so the random factor alone sets the
            // speed.
            var speed = new Vector2(cos, sin) * Dice.Range(LeastSpeed, MostSpeed);
            icon.MoveToPosi(topTimerIcon, speed, delay: Dice.Range(0, LongestDelay), () => Absorb(icon));
        }
    }

    protected override void OnWake()
    {
        while (objPool.Count < objCount)
        {
            objPool.Enqueue(iconTemplate.Instantiate<TargetFindingTimerIcon>(Owner));
        }
    }

    private void Absorb(TargetFindingTimerIcon icon)
    {
        icon.Owner.SetActive(false);
        // Icons land close together, so each bounce replaces the one still running instead of
        // competing with it for the scale.
        timerTwnr?.Kill();
        timerTwnr = topTimerIcon.TweenScale(RestingScale, 0.5f).From(StruckScale).Eased(Ease.OutElastic);
    }
}
