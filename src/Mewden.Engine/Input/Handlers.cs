namespace Mewden.Engine.Input;

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from the one that was hit upwards, that handles this kind of event.</summary>
    public static SceneObject? Nearest<T>(SceneObject? hit)
    {
        if (IInputGate.Bars(hit))
        {
            return null;
        }

        while (hit is not null && !hit.Components.Any(Handles<T>))
        {
            hit = hit.Parent;
        }

        return hit;
    }

    public static void Send<T>(SceneObject? target, Action<T> send)
    {
        foreach (var handler in target?.Components.Where(Handles<T>).Cast<T>().ToList() ?? [])
        {
            Guard.Run(send, handler);
        }
    }

    private static bool Handles<T>(Component component) =>
        component is T && component.IsRunning && (typeof(T) != typeof(IDragHandler) || ((IDragHandler)component).TakesDrags);
}
