/*
 * A timer's whole state lives in its component, which is changed in place by reference, so
 * progress carries from one frame to the next. The query takes only entities that also have a
 * name, since the event carries it. Each update advances a timer by the frame's delta and
 * publishes at most one event for it.
 */
namespace Mewden.Game.Scenes;

/// <summary>Runs every timer, and announces those that expire.</summary>
public sealed class TimerSystem : EntitySystem
{
    protected override void OnUpdate() => new TimerJob(Time.Delta).Run(World);

    /// <summary>One step of all timers.</summary>
    private readonly record struct TimerJob(float deltaTime)
    {
        public void Run(World world)
        {
            foreach (var entity in world.Query<TimerDataCpn, NameCpn>())
            {
                if (Expires(ref world.Get<TimerDataCpn>(entity)))
                {
                    var name = world.Get<NameCpn>(entity).name;
                    Bus.Publish(new EventMessage(EventType.TimerFinish) { senderName = name, senderEntity = entity });
                }
            }
        }

        private static float DrawPeriod(in TimerDataCpn timer) =>
            timer.durationBase * Dice.Range(timer.durationRange.X, timer.durationRange.Y);

        private bool Expires(ref TimerDataCpn timer)
        {
            if (timer.durationBase <= 0 || (timer.finished && !timer.autoReset))
            {
                return false;
            }

            // The component starts with a target of 0, so the first period is drawn here and later
            // ones on expiry.
            if (timer.targetDuration <= 0)
            {
                timer.targetDuration = DrawPeriod(timer);
            }

            timer.currentDuration += deltaTime;
            timer.finished = timer.currentDuration >= timer.targetDuration;
            if (timer.finished)
            {
                // A resetting timer keeps its surplus: reaching 2.1 s of a 2 s period starts the
                // next at 0.1 s.
                timer.currentDuration = timer.autoReset ? timer.currentDuration - timer.targetDuration : 0;
                timer.targetDuration = DrawPeriod(timer);
            }

            return timer.finished;
        }
    }
}
