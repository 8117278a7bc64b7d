namespace Mewden.Game.Finding;

/// <summary>What the data check holds a game's list of levels to: it names every level of that game, and each once.</summary>
internal static class Listing
{
    public static IEnumerable<string> Repeated(IEnumerable<LevelTitleInfo> listed) =>
        from title in listed
        group title by title.Name into same
        where same.Count() > 1
        select $"names \"{same.Key}\" {same.Count()} times, and a level has one place in its list";

    public static IEnumerable<string> Missing<TTitle>(IEnumerable<TTitle> listed) where TTitle : LevelTitleInfo
    {
        var names = listed.Select(title => title.Name).ToHashSet();
        return
            from name in Assets.NamesOf<TTitle>()
            where !names.Contains(name)
            select $"does not name \"{name}\" ({Assets.SourceOf<TTitle>(name)}), so no player can reach that level";
    }
}
