/*
 * Multiplies the cats' pace by ten for as long as remainSpeedUpTime lasts. SpawnSpeedUp adds to
 * that time and starts the single countdown if none runs; the countdown brings the special cat in,
 * waits, sends it off and restores the pace.
 */
namespace Mewden.Game.House;

// Tenfold production, during which a lucky cat hovers over the house and showers it with sparkles.
public sealed partial class CatManager
{
    public const int speedUpSize = 10;
    public const int originSpeed = 1;

    private const float FlightSeconds = 1;

    private SceneObject specialCat = null!;
    private Tween? flight;
    private float remainSpeedUpTime;

    public required SceneObject transEffectRoot { get; init; }

    public required ParticleEffect speedUpEffect { get; init; }

    public required Template specialCatTemplate { get; init; }

    /// <summary>What the cats' pace is multiplied by.</summary>
    public int SpeedUp { get; private set; } = originSpeed;

    /// <summary>
    /// With a camera size of 10, the cat waits at height 12 and hovers at 6.
    /// </summary>
    private static Vector2 AboveView => new(0, CamController.cam.Size + 2);

    private static Vector2 Hovering => new(0, CamController.cam.Size - 4);

    /// <summary>Starts a speed-up of that many seconds, or lengthens the one that runs.</summary>
    public void SpawnSpeedUp(int duration)
    {
        MewdenEventListPanelScript.Instance.ShowEventCell(EventCellType.CatHairSpawnSpeedUp, duration);
        remainSpeedUpTime += duration;
        if (SpeedUp == originSpeed)
        {
            SpeedUp = speedUpSize;
            // A waiting cat fixed its wait at the old pace, so it starts over: a Normal cat now
            // waits 2.3 seconds instead of up to 23. SpeedUp must be set first, as the new waits
            // are divided by it.
            cats.ForEach(cat => cat.ReStartSpownCor(isDelay: false));
            StartRoutine(CountDown());
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        specialCat = specialCatTemplate.Instantiate(transEffectRoot, AboveView);
    }

    private IEnumerator<Wait> CountDown()
    {
        // The cat may still be flying off from the last speed-up, and two tweens would fight over
        // its position.
        flight?.Kill();
        flight = specialCat.TweenPosition(Hovering, FlightSeconds).From(AboveView).Eased(Ease.OutBack).Then(speedUpEffect.Play);
        while (remainSpeedUpTime > 0)
        {
            remainSpeedUpTime -= Time.Delta;
            yield return Wait.Frame;
        }

        speedUpEffect.Stop();
        flight.Kill();
        flight = specialCat.TweenPosition(AboveView, FlightSeconds).Eased(Ease.InBack);
        (remainSpeedUpTime, SpeedUp) = (0, originSpeed);
    }
}
