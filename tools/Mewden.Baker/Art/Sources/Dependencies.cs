/*
 * Gathers the texts that go into a drawing's hash, by following includes, parts and tables from
 * its root through whatever those use in turn. Studio resolves the names.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>Finds the text that decides how a drawing looks: its own, and that of what it uses from other files.</summary>
internal static partial class Dependencies
{
    public static IEnumerable<string> TextsOf(ArtFile file, Studio studio)
    {
        List<XElement> used = file.Root is null ? [] : [file.Root];
        // The list is both the queue and the record of what was seen. It grows during the loop,
        // and Except drops elements already in it, so a cycle of includes ends.
        for (var next = 0; next < used.Count; next++)
        {
            used.AddRange([.. UsedBy(used[next], studio).OfType<XElement>().Except(used)]);
        }

        // The first element is the file's own root, for which the whole text stands in, even when
        // it did not parse.
        return used.Skip(1).Select(element => element.ToString()).Prepend(file.Text);
    }

    private static IEnumerable<XElement?> UsedBy(XElement definition, Studio studio)
    {
        foreach (var element in definition.DescendantsAndSelf())
        {
            var name = element.Name.LocalName;
            yield return name == "include" ? studio.Included(element)?.Root : studio.Parts.GetValueOrDefault(name);
            var texts = element.Attributes().Select(attribute => attribute.Value).Append(name == "text" ? element.Value : "");
            foreach (var word in texts.SelectMany(text => Word().Matches(text)))
            {
                yield return studio.Tables.GetValueOrDefault(word.Value);
            }
        }
    }

    [GeneratedRegex(@"[A-Za-z]\w*")]
    private static partial Regex Word();
}
