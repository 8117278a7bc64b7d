using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>A mistake in a drawing, raised where it is noticed and given its file and line further up.</summary>
internal sealed class ArtException(string message, XAttribute? attribute = null) : Exception(message)
{
    public XAttribute? Attribute => attribute;
}
