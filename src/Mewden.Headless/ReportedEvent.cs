using System.Text.Json;

namespace Mewden.Headless;

/// <summary>One line of the analytics file.</summary>
public sealed record ReportedEvent(string Event, OrderedDictionary<string, string> Parameters)
{
    public static ReportedEvent Parse(string line) => JsonSerializer.Deserialize<ReportedEvent>(line, JsonSerializerOptions.Web)!;

    /// <summary>Such as "gt_gacha is_ad=False count=10".</summary>
    public override string ToString() => string.Join(' ', [Event, .. Parameters.Select(pair => $"{pair.Key}={pair.Value}")]);
}
