namespace Mewden.Game.Tests.Scenes;

/// <summary>The running game with one template, written in the test, on a blank screen.</summary>
internal sealed class Workbench : IDisposable
{
    private readonly SceneObject root;
    private string diary = "";

    /// <param name="children">The template's children, unindented.</param>
    public Workbench(string children, string otherDocuments = "")
    {
        var template = $"name: Bench\nCanvas:\nchildren:\n  {children.ReplaceLineEndings("\n  ")}";
        Player = new Player(PlayerOptions.WithData($"{template}\n{otherDocuments}"));
        Player.StayOnBlankScreen();
        root = Assets.Read<Template>("Bench").Instantiate();
        Player.Frames();
    }

    public Player Player { get; }

    public SceneObject this[string path] => root.Find(path)!;

    /// <summary>A point of the screen, from its centre.</summary>
    public static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y);

    public Action Note(string word) => () => diary += $" {word}";

    /// <summary>What has been noted since the last reading.</summary>
    public string ReadDiary()
    {
        (var read, diary) = (diary.Trim(), "");
        return read;
    }

    public void Dispose() => Player.Dispose();
}
