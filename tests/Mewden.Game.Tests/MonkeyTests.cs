/*
 * Lets a seeded `Monkey` play the game at random, and checks that it survives, repeats itself and
 * notices a dead end. The number of a `StartingSave` serves as the seed.
 */
namespace Mewden.Game.Tests;

public sealed class MonkeyTests
{
    private static readonly TimeSpan shortRun = TimeSpan.FromMinutes(1.5);

    [Theory]
    [InlineData(StartingSave.New)]
    [InlineData(StartingSave.Early)]
    public void RandomPlayBreaksNothing(StartingSave save) => Play(seed: (int)save);

    [Fact]
    public void TheSameSeedGivesTheSameRun() => Assert.Equal(Play((int)StartingSave.Rich), Play((int)StartingSave.Rich));

    [Fact]
    public void AScreenWithNoWayOutIsAFault()
    {
        // The image fills the screen on a canvas with a high sorting order, and persists across
        // scenes.
        var trap = PlayerOptions.WithData("""
            !AddressableAsset_Template
            persistent: true
            ---
            { Canvas: { sortingOrder: 99 }, anchor: fill, Image: {} }
            """);
        using var monkey = new Monkey((int)StartingSave.Early, trap);

        Assert.Contains("No way leads", Assert.Throws<PlayException>(() => monkey.Play(TimeSpan.FromSeconds(5))).Message);
    }

    private static List<string> Play(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(shortRun);
        // Guards against a run that passes only because it never got anywhere.
        Assert.Contains(MenuScenes.House, monkey.Sights.Reached);
        return [.. monkey.Trail];
    }
}
