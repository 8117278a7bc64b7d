namespace Mewden.Game.Tests;

public class DataTests
{
    [Fact]
    public void TheShippedDataHasNoMistakes()
    {
        using var player = new Player(new PlayerOptions { Start = () => { } });

        Assert.Empty(DataCheck.Run());
    }
}
