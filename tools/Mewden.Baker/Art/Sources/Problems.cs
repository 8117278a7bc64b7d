using System.Xml;
using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>Collects mistakes, so that all of them are reported at once, in the form that build tools understand.</summary>
internal sealed class Problems
{
    private readonly OrderedDictionary<string, string> messages = [];

    public IReadOnlyList<string> Lines => [.. messages.Select(entry => entry.Value)];

    public bool Any => messages.Count > 0;

    public static string Locate(XObject place) =>
        $"{place.Document!.Annotation<ArtFile>()!.DisplayPath}({((IXmlLineInfo)place).LineNumber})";

    /// <summary>Keeps the first mistake at each place, since one in a part or a repeat would come up many times.</summary>
    public void Add(XObject place, string message)
    {
        var subject = place is XAttribute attribute
            ? $"<{attribute.Parent!.Name.LocalName} {attribute.Name}>"
            : $"<{((XElement)place).Name.LocalName}>";
        messages.TryAdd(Locate(place) + subject, $"{Locate(place)}: error: {subject}: {message}");
    }

    public void Add(string where, string message) => messages.TryAdd(where + message, $"{where}: error: {message}");

    /// <summary>Names the known word that a misspelt one comes closest to, if any is close.</summary>
    public static string Suggest(string word, IEnumerable<string> known)
    {
        var close = known
            .Select(name => (Name: name, Likeness: Likeness(name, word)))
            .Where(match => match.Likeness > 0.4f)
            .OrderByDescending(match => match.Likeness)
            .Take(4)
            .Select(match => match.Name)
            .ToList();
        return close.Count > 0 ? $"; did you mean {string.Join(", ", close)}?" : "";
    }

    private static float Likeness(string a, string b) => Pairs(a).Intersect(Pairs(b)).Count() * 2f / (a.Length + b.Length + 2);

    private static IEnumerable<(char, char)> Pairs(string word) => $" {word}".Zip($"{word} ");
}
