namespace Mewden.Game.Foundation;

/// <summary>Arithmetic on saved numbers.</summary>
public static class SavedCounts
{
    /// <summary>Adds to the number, which stops at the largest that it can hold.</summary>
    public static void Add(this Saved<int> number, int count, bool immediately = true) =>
        number.Set(int.CreateSaturating((long)number.Get() + count), immediately);
}
