/*
 * Reads and writes the player's cats through small Saved handles that are built anew on each call
 * and hold only a key and a default, while the value itself stays in the save. Keys for a single
 * cat are a title followed by its name, so a renamed cat would read as never owned.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The cats that the player owns, and the pieces of those still to come.
public static partial class StatsManager
{
    private static Saved<int> DebrisFixesToday => new(FIX_CAT_DEBRIS_COUNT_TITLE);

    public static int GetCatCount(string name) => CatCount(name).Get();

    public static void SetCatCount(string name, int count) => CatCount(name).Set(count);

    public static bool IsGetFirstCat(string name) => CatMet(name).Get();

    /// <summary>
    /// Only ever sets the mark; no method here takes it back.
    /// </summary>
    public static void SetFirstGetCat(string name) => CatMet(name).Set(true);

    public static bool IsSeeCatDetails(string name) => CatDetailsSeen(name).Get();

    public static void SetSeeCatDetails(string name) => CatDetailsSeen(name).Set(true);

    public static int GetDebrisCount(string name) => Debris(name).Get();

    public static void SetDebrisCount(string name, int count) => Debris(name).Set(count);

    public static int GetFixDebrisCount() => DebrisFixesToday.Get();

    public static void SetFixDebrisCount(int count) => DebrisFixesToday.Set(count);

    /// <summary>
    /// Stops at int.MaxValue instead of wrapping round to a negative count.
    /// </summary>
    public static void AddFixDebrisCount() => DebrisFixesToday.Add(1);

    private static Saved<int> CatCount(string name) => new($"{CAT_COUNT_TITLE}{name}");

    private static Saved<bool> CatMet(string name) => new($"{CAT_FIRST_GET_TITLE}{name}");

    private static Saved<bool> CatDetailsSeen(string name) => new($"{CAT_FIRST_SEE_DETAIL_TITLE}{name}");

    private static Saved<int> Debris(string name) => new($"{CAT_DEBRIS_COUNT_TITLE}{name}");
}
