/*
 * Loads each SVG file as a sprite, then parses its XML a second time to look at the elements one
 * by one. It reports text elements, path data that cannot be parsed, and references to ids that no
 * element of the same file has. Faults point to the line of the element, or to the line where the
 * XML breaks off.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every SVG file is a whole sprite. The SVG reader passes over bad paths and dangling references in silence.</summary>
internal sealed partial class SpriteRules : IContentRule
{
    public IEnumerable<ContentFault> Faults() =>
        Content.Files.All.Where(file => Path.GetExtension(file) == ".svg").SelectMany(file => Caught(() => FaultsOf(file)));

    private static IEnumerable<ContentFault> FaultsOf(string file)
    {
        // The sprite is loaded only for the exceptions that this may throw. It stands before the
        // try, so they go to Caught and not to the handler below.
        _ = Sprites.Get(Path.ChangeExtension(file, null));
        try
        {
            // Without SetLineInfo every element would give its line number as 0.
            var elements = XDocument.Parse(Content.Files.ReadText(file), LoadOptions.SetLineInfo).Descendants().ToList();
            // Ids are collected from the whole file first, so an element may refer to one that is
            // defined further down.
            var ids = elements.Select(element => (string?)element.Attribute("id")).ToHashSet();
            return elements.SelectMany(element =>
                FaultsAt(new ContentPlace(file, ((IXmlLineInfo)element).LineNumber), CausesIn(element, ids)));
        }
        catch (XmlException exception)
        {
            return [new ContentFault(new ContentPlace(file, exception.LineNumber), exception.Message)];
        }
    }

    private static IEnumerable<string> CausesIn(XElement element, HashSet<string?> ids)
    {
        if (element.Name.LocalName == "text")
            yield return "words belong in the localization tables, not in a sprite";
        if (element.Name.LocalName == "path" && !IsPath((string?)element.Attribute("d")))
            yield return "the path's data cannot be read";
        foreach (var id in element.Attributes().SelectMany(References).Where(id => !ids.Contains(id)))
            yield return $"nothing has the id '{id}'";
    }

    private static bool IsPath(string? data)
    {
        using var path = string.IsNullOrWhiteSpace(data) ? null : SKPath.ParseSvgPathData(data);
        return path is not null;
    }

    /// <summary>
    /// Both forms give the bare id: an href of "#glow" and a fill of "url(#glow)" each yield
    /// "glow".
    /// </summary>
    private static IEnumerable<string> References(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
