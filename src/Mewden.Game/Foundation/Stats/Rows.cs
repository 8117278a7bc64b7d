namespace Mewden.Game.Foundation;

/// <summary>Looks through the small tables of the settings.</summary>
public static class Rows
{
    /// <summary>Allocates nothing, since red dots and locks ask every frame.</summary>
    public static TRow? FirstWith<TRow, TKey>(this IReadOnlyList<TRow> rows, TKey key, Func<TRow, TKey> keyOf) where TRow : class
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(rows[i]), key))
            {
                return rows[i];
            }
        }

        return null;
    }

    /// <summary>A sentence for each member of the enumeration that has no row, or more than one.</summary>
    public static IEnumerable<string> NotOnceEach<TKind>(IEnumerable<TKind> kinds) where TKind : struct, Enum =>
        Enum.GetValues<TKind>().Where(kind => kinds.Count(listed => listed.Equals(kind)) != 1)
            .Select(kind => $"{kind} must be listed exactly once");
}
