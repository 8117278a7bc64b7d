using Mewden.Game.Foundation;

namespace Mewden.Engine.Tests;

/// <summary>A player at the bare engine, with some data written in the test.</summary>
internal static class Stage
{
    public const string File = "Test.yaml";

    /// <summary>Starts the engine with one more data file, whose unnamed document is called "Test".</summary>
    public static Player With(string yaml = "") => new(new PlayerOptions
    {
        Content = new Content(
            Content.FindRoot(), [typeof(Launch).Assembly, typeof(Stage).Assembly], new Dictionary<string, string> { [File] = yaml }),
        Start = () => { },
    });

    /// <summary>Starts the engine and places the "Test" template.</summary>
    public static Player Showing(string yaml)
    {
        var player = With(yaml);
        Place();
        return player;
    }

    public static SceneObject Place(string template = "Test") => Assets.Read<Template>(template).Instantiate();
}
