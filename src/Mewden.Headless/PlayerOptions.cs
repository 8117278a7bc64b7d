using System.Reflection;

namespace Mewden.Headless;

/// <summary>The machine that a scripted player sits at.</summary>
public sealed record PlayerOptions
{
    private static readonly Lazy<Content> shipped = new(Launch.FindContent);

    public Content Content { get; init; } = shipped.Value;

    /// <summary>What runs before the first frame of every start.</summary>
    public Action Start { get; init; } = Launch.Run;

    public DateTime Now { get; init; } = new(2025, 3, 10, 10, 0, 0);

    public string Locale { get; init; } = "zh-CN";

    public int RandomSeed { get; init; } = 1;

    /// <summary>Without one, every address that the game opens fails as it would on such a machine.</summary>
    public bool HasBrowser { get; init; } = true;

    /// <summary>With none, a scratch folder that is removed with the player.</summary>
    public string? SaveDirectory { get; init; }

    /// <summary>The shipped game with one more data file, whose unnamed documents are called "Test".</summary>
    /// <param name="code">Further assemblies whose types that file may name.</param>
    public static PlayerOptions WithData(string yaml, params Assembly[] code) => WithFile("Test.yaml", yaml, code);

    /// <summary>The shipped game with a data file added, or one of its own in the place of the file of that name.</summary>
    /// <param name="file">Its path under the data folder.</param>
    /// <inheritdoc cref="WithData" path="/param[@name='code']"/>
    public static PlayerOptions WithFile(string file, string yaml, params Assembly[] code) => new()
    {
        Content = new(Content.FindRoot(), [typeof(Launch).Assembly, .. code], new Dictionary<string, string> { [file] = yaml }),
    };
}
