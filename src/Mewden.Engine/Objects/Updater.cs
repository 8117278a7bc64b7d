/*
 * A component joins the lists its traits call for when it wakes, through Add. Both frame phases go
 * through Run, which first starts whatever is waiting, then updates its own list and finally drops
 * the destroyed.
 */
namespace Mewden.Engine.Objects;

/// <summary>Starts and updates the components that ask for it, in the order in which they woke.</summary>
internal sealed class Updater
{
    private static readonly PerApp<Updater> current = new(() => new Updater());

    private readonly List<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> updatingLate = [];

    private Updater()
    {
        FrameLoop.Add(FramePhase.Update, () => Run(updating, late: false));
        FrameLoop.Add(FramePhase.LateUpdate, () => Run(updatingLate, late: true));
    }

    public static void Add(Component component)
    {
        var traits = ComponentTraits.Of(component.GetType());
        if (traits.Starts)
        {
            current.Value.starting.Add(component);
        }

        if (traits.Updates)
        {
            current.Value.updating.Add(component);
        }

        if (traits.UpdatesLate)
        {
            current.Value.updatingLate.Add(component);
        }
    }

    private void Run(List<Component> components, bool late)
    {
        StartNewcomers();
        // The count is fixed beforehand, so a component that wakes during this loop is first
        // updated in a later run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            components[i].Update(late);
        }

        // Removal waits until the loop is over, because it would shift the indexes.
        components.RemoveAll(static component => component.IsDestroyed);
    }

    private void StartNewcomers()
    {
        var waiting = 0;
        // Count is read afresh each time, so components woken by an OnStart are reached in this
        // same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (!component.TryStart() && !component.IsDestroyed)
            {
                // Those not yet running move to the front in order: of started A, disabled B and
                // destroyed C, only B stays, at index 0.
                starting[waiting++] = component;
            }
        }

        starting.RemoveRange(waiting, starting.Count - waiting);
    }
}
