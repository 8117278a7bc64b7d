using System.Diagnostics.CodeAnalysis;

namespace Mewden.Engine.Objects;

/// <summary>Ways to test an object's life and to tie things to it.</summary>
public static class Lifetimes
{
    /// <summary>Whether it is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? target) => target is { IsDestroyed: false };

    /// <summary>Ends a subscription when its owner is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }
}
