using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Mewden.Game.Foundation;

/// <summary>Keeps the events in a file beside the save, one JSON object to a line. Nothing leaves the computer.</summary>
public static class AnalyticsService
{
    public const string FileName = "events.jsonl";

    /// <summary>A file that has reached this many bytes takes the place of the one before it.</summary>
    public const int FullSize = 512 * 1024;

    private const string EarlierFileName = "events.old.jsonl";

    private static readonly JsonSerializerOptions readable = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    /// <summary>Sets up the relays for the rest of the run.</summary>
    public static void Start()
    {
        var relays = new SceneObject("Analytics");
        relays.SurviveSceneChanges();
        relays.Add<LogAnalytics>();
        relays.Add<AnalyticsForwarder>();
    }

    public static void Record(string name, IReadOnlyDictionary<string, string> attributes)
    {
        var folder = App.Current.Host.SaveDirectory;
        var path = Path.Combine(folder, FileName);
        if (new FileInfo(path) is { Exists: true, Length: >= FullSize })
        {
            File.Move(path, Path.Combine(folder, EarlierFileName), overwrite: true);
        }

        File.AppendAllText(path, JsonSerializer.Serialize(new { @event = name, parameters = attributes }, readable) + '\n');
    }
}
