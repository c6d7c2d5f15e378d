using System.Xml;
using System.Xml.Linq;

namespace Velorn.Core.Util;

/// <summary>
/// The game's one XML reader. A document type is skipped unread, so no entity can fetch a file or fill the memory.
/// </summary>
public static class SafeXml
{
    /// <summary>Building a tree takes the square of its depth: a megabyte of nesting would freeze the game.</summary>
    const int MaxDepth = 64;

    static readonly XmlReaderSettings Rules = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <exception cref="XmlException">
    /// The text is not well-formed, is absurdly deep or refers to an entity of its own.
    /// </exception>
    public static XDocument Parse(string text)
    {
        using (var probe = XmlReader.Create(new StringReader(text), Rules))
        {
            while (probe.Read())
            {
                if (probe.Depth > MaxDepth)
                    throw new XmlException("The document is nested too deeply.");
            }
        }

        using var reader = XmlReader.Create(new StringReader(text), Rules);
        return XDocument.Load(reader);
    }
}
