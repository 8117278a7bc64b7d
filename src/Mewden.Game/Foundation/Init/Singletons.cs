using R3;

namespace Mewden.Game.Foundation;

/// <summary>The static <c>Instance</c> of every <see cref="ISingleton"/>.</summary>
public static class Singletons
{
    extension<T>(T) where T : class, ISingleton
    {
        /// <summary>The one in use, which must be there.</summary>
        public static T Instance => Slot<T>.InUse.Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

        public static T? InstanceOrNull => Slot<T>.InUse.Value;
    }

    /// <summary>Makes a component its class's <c>Instance</c> until it is destroyed.</summary>
    public static void BecomeInstance<T>(this T component) where T : Component, ISingleton => Install(component).AddTo(component);

    /// <summary>Makes something its class's <c>Instance</c> until the result is disposed, or another takes its place.</summary>
    public static IDisposable Install<T>(T instance) where T : class, ISingleton
    {
        Slot<T>.InUse.Value = instance;
        return Disposable.Create(() =>
        {
            // An old scene goes only after the new one has come.
            if (Slot<T>.InUse.Value == instance)
            {
                Slot<T>.InUse.Value = null;
            }
        });
    }

    private static class Slot<T> where T : class
    {
        public static readonly PerApp<T?> InUse = new();
    }
}
