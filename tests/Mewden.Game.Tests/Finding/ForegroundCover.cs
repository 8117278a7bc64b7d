using System.Text.Json.Nodes;

namespace Mewden.Game.Tests.Finding;

/// <summary>
/// The shipped game in a scratch folder, but for one piece of a drawing, which the baker now says the drawing's own
/// foreground covers as a heap of leaves in front of it would: nothing of it shows.
/// </summary>
internal sealed class ForegroundCover : IDisposable
{
    private const string Data = "data";
    private const string Baked = "baked";

    private readonly string root = Directory.CreateTempSubdirectory("mewden-covered").FullName;

    public ForegroundCover(string drawing, string piece)
    {
        var shipped = Content.FindRoot();
        Directory.CreateSymbolicLink(Path.Combine(root, Data), Path.Combine(shipped, Data));
        var baked = Directory.CreateDirectory(Path.Combine(root, Baked)).FullName;
        foreach (var folder in Directory.EnumerateDirectories(Path.Combine(shipped, Baked)))
        {
            Directory.CreateSymbolicLink(Path.Combine(baked, Path.GetFileName(folder)), folder);
        }

        var index = JsonNode.Parse(File.ReadAllText(Path.Combine(shipped, Baked, PictureInfo.IndexFile)))!;
        index[drawing]!["pieces"]!.AsArray().Single(record => (string?)record!["name"] == piece)!["visible"] = 0;
        File.WriteAllText(Path.Combine(baked, PictureInfo.IndexFile), index.ToJsonString());
        Options = new PlayerOptions { Content = new Content(root, [typeof(Launch).Assembly]) };
    }

    public PlayerOptions Options { get; }

    // The links go, and what they lead to stays.
    public void Dispose() => Directory.Delete(root, recursive: true);
}
