/*
 * Reads one SVG file at construction and keeps either its root element or the syntax error. A
 * malformed file still gives an object, with Root null, so callers check Root before walking it.
 * The document carries this object as an annotation, which lets an element be traced back to its
 * file.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>One SVG file: a drawing, a sheet of sprites or a library of parts.</summary>
internal sealed class ArtFile
{
    public ArtFile(string dataFolder, string path)
    {
        // With forward slashes on every platform, data/art/parts/tree.svg gets the key
        // "art/parts/tree", which IsLibrary can test by its prefix.
        var relative = Path.GetRelativePath(dataFolder, path).Replace('\\', '/');
        Key = Path.ChangeExtension(relative, null);
        DisplayPath = relative.StartsWith("..", StringComparison.Ordinal) ? path : $"data/{relative}";
        Text = File.ReadAllText(path);
        try
        {
            var document = XDocument.Parse(Text, LoadOptions.SetLineInfo);
            document.AddAnnotation(this);
            Root = document.Root;
        }
        catch (XmlException exception)
        {
            SyntaxError = exception;
        }
    }

    public string Key { get; }

    public string DisplayPath { get; }

    public string Text { get; }

    public XElement? Root { get; }

    public XmlException? SyntaxError { get; }

    public bool IsLibrary => Key.StartsWith("art/parts/", StringComparison.Ordinal);

    /// <summary>A file whose name begins with an underscore is only there to be included.</summary>
    public bool IsBaked => !IsLibrary && !Path.GetFileName(Key).StartsWith('_');

    /// <summary>
    /// The element must still belong to a parsed document, since the annotation hangs there.
    /// </summary>
    public static ArtFile Of(XElement element) => element.Document!.Annotation<ArtFile>()!;

    public void ReportSyntaxError(Problems problems)
    {
        if (SyntaxError is not null)
        {
            problems.Add($"{DisplayPath}({SyntaxError.LineNumber})", SyntaxError.Message);
        }
    }
}
