namespace Mewden.Headless.Shots;

/// <summary>One picture of the game: its file name, and what a player does from a fresh start to get there.</summary>
public sealed record Shot(string Name, Action<Player> Reach)
{
    /// <summary>Every screen, panel and level that the lists of this library reach, in a stable order.</summary>
    public static List<Shot> All()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        return
        [
            .. typeof(IShotList).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots),
        ];
    }
}
