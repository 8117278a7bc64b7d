/*
 * Walks the world's slots by index, reading the slot count anew at each step; foreach takes a copy
 * of the struct, so walking one query leaves its own position unmoved.
 */
namespace Mewden.Engine.Entities;

/// <summary>The entities that have some kinds of component and lack others, to be walked with <c>foreach</c>.</summary>
public struct Query
{
    private readonly World world;
    private readonly ulong wanted;
    private readonly ulong unwanted;
    private int next;

    internal Query(World world, ulong wanted, ulong unwanted) =>
        (this.world, this.wanted, this.unwanted) = (world, wanted, unwanted);

    public Entity Current { get; private set; }

    public readonly Query With<T>() => new(world, wanted | ComponentKind.Of<T>.Bit, unwanted);

    public readonly Query Without<T>() => new(world, wanted, unwanted | ComponentKind.Of<T>.Bit);

    public readonly Query GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < world.SlotCount)
        {
            var index = next++;
            // With wanted 01 and unwanted 10, kinds 101 masks to 01 and matches, while 011 masks
            // to 11 and fails.
            if ((world.KindsAt(index) & (wanted | unwanted)) == wanted)
            {
                Current = world.At(index);
                return true;
            }
        }

        return false;
    }
}
