using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Velorn.Core.Util;

namespace Velorn.Core.Content;

/// <summary>How both of the storage's documents are read. Of children with the same name, the last one counts.</summary>
static class StorageXml
{
    /// <summary>None for a text that is not well-formed.</summary>
    public static XDocument? TryParse(string? text)
    {
        try
        {
            return text is null ? null : SafeXml.Parse(text);
        }
        catch (XmlException)
        {
            return null;
        }
    }

    public static string? Last(this IEnumerable<XElement> parents, string name) => parents.Elements(name).LastOrDefault()?.Value;

    public static string? Last(this XElement parent, string name) => Last([parent], name);

    public static int VersionOf(string? text) =>
        text is null ? -1 : int.TryParse(text, CultureInfo.InvariantCulture, out var version) ? version : 0;

    public static float NumberOf(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;
}
