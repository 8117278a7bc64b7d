namespace Mewden.Engine.Tests;

/// <summary>Writes everything that happens to it into one diary for the whole application.</summary>
public class Probe : Component
{
    private static readonly PerApp<List<string>> diary = new(() => []);

    public SceneObject? Target { get; init; }

    public Probe? Friend { get; init; }

    public int Number { get; set; }

    public Signal Fired { get; } = new();

    /// <summary>The entries since the last reading.</summary>
    public static string ReadDiary()
    {
        var text = string.Join(' ', diary.Value);
        diary.Value.Clear();
        return text;
    }

    public void Note(string what) => diary.Value.Add($"{Owner.Name}.{what}");
}
