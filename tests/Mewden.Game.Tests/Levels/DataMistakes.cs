namespace Mewden.Game.Tests.Levels;

/// <summary>What the data check says of the shipped data with one more file added.</summary>
internal static class DataMistakes
{
    public static string With(string yaml)
    {
        using var player = new Player(PlayerOptions.WithData(yaml) with { Start = () => { } });
        return string.Join('\n', DataCheck.Run());
    }
}
