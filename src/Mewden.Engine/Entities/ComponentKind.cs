namespace Mewden.Engine.Entities;

/// <summary>Numbers the kinds of entity component, so that what an entity has fits in one word.</summary>
internal static class ComponentKind
{
    public const int Capacity = 64;

    private static int taken;

    private static int Take() => Interlocked.Increment(ref taken) is <= Capacity and var count
        ? count - 1
        : throw new InvalidOperationException($"There are more than {Capacity} kinds of entity component.");

    public static class Of<T>
    {
        public static readonly int Number = Take();
        public static readonly ulong Bit = 1UL << Number;
    }
}
