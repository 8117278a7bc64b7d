namespace Mewden.Game.Scenes;

/// <summary>Runs every timer, and announces those that expire.</summary>
public sealed class TimerSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<TimerDataCpn, NameCpn>())
        {
            if (Expires(ref World.Get<TimerDataCpn>(entity)))
            {
                var name = World.Get<NameCpn>(entity).name;
                Bus.Publish(new EventMessage(EventType.TimerFinish) { senderName = name, senderEntity = entity });
            }
        }
    }

    private static bool Expires(ref TimerDataCpn timer)
    {
        if (timer.durationBase <= 0 || (timer.finished && !timer.autoReset))
        {
            return false;
        }

        if (timer.targetDuration <= 0)
        {
            timer.targetDuration = DrawPeriod(timer);
        }

        timer.currentDuration += Time.Delta;
        timer.finished = timer.currentDuration >= timer.targetDuration;
        if (timer.finished)
        {
            timer.currentDuration = timer.autoReset ? timer.currentDuration - timer.targetDuration : 0;
            timer.targetDuration = DrawPeriod(timer);
        }

        return timer.finished;
    }

    private static float DrawPeriod(in TimerDataCpn timer) =>
        timer.durationBase * Dice.Range(timer.durationRange.X, timer.durationRange.Y);
}
