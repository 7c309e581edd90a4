/*
 * Reads the size, pivot and slice margins of an SVG from its root element, and turns the whole
 * drawing into a picture on request. The constructor parses only as far as the root, so markup
 * that is broken further down shows up in Load, which parses the kept text again. Both report bad
 * XML as a ContentException that carries the file's name and the line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace VelvetChair.Engine.Graphics;

/// <summary>An SVG file: its header is read at once, its drawing only when pixels are wanted.</summary>
internal sealed class SvgFile
{
    /// <summary>
    /// The default setting throws on a DOCTYPE; this one skips it, so files that carry one still
    /// load.
    /// </summary>
    private static readonly XmlReaderSettings Xml = new() { DtdProcessing = DtdProcessing.Ignore };

    private readonly string _text;

    public SvgFile(string name, string text)
    {
        Name = name;
        _text = text;
        try
        {
            using var root = XmlReader.Create(new StringReader(text), Xml);
            root.MoveToContent();
            if (FourNumbers(root, "viewBox") is not [_, _, > 0, > 0] box)
                throw Fault(root, "the root needs a viewBox with a size");

            Size = new Vector2(box[2], box[3]);
            // The drawing's origin, measured from the bottom-left corner with y up. A viewBox of
            // "-10 -20 40 60" ends at y = 40, which gives (10, 40).
            Pivot = new Vector2(-box[0], box[1] + box[3]);
            if (FourNumbers(root, "data-slice") is [var left, var top, var right, var bottom])
            {
                var fits = left + right <= Size.X && top + bottom <= Size.Y;
                Slice = fits ? new Margins(left, top, right, bottom) : throw Fault(root, "data-slice is larger than the viewBox");
            }
        }
        catch (XmlException error)
        {
            throw new ContentException(new ContentPlace(Name, error.LineNumber), error.Message);
        }
    }

    public string Name { get; }

    public Vector2 Size { get; }

    public Vector2 Pivot { get; }

    public Margins Slice { get; }

    /// <summary>Parses the drawing, which then spans (0, 0) to <see cref="Size"/> with y down.</summary>
    public SKPicture Load(Palette? palette)
    {
        var root = ReadRoot();
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        if (palette is { } colors)
        {
            // Shapes without a fill or stroke of their own inherit these, and currentColor
            // resolves to the shade. The tree is parsed afresh in each call, so no palette carries
            // over to the next.
            root.SetAttributeValue("fill", "#" + colors.Fill.ToHex());
            root.SetAttributeValue("stroke", "#" + colors.Stroke.ToHex());
            root.SetAttributeValue("color", "#" + colors.Shade.ToHex());
        }

        // Recorded anew, so that the parsed document, many times the picture's size, can be let go.
        using var document = SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        document.Picture?.Playback(canvas);
        return recorder.EndRecording();
    }

    private XElement ReadRoot()
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(_text), Xml);
            return XElement.Load(reader);
        }
        catch (XmlException error)
        {
            throw new ContentException(new ContentPlace(Name, error.LineNumber), error.Message);
        }
    }

    private float[]? FourNumbers(XmlReader root, string attribute)
    {
        if (root.GetAttribute(attribute) is not { } text)
            return null;

        // A word that is no number becomes NaN, which the check below rejects together with
        // infinities. A missing attribute has already returned null, which the constructor refuses
        // for viewBox but accepts for data-slice.
        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == 4 && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(root, $"{attribute} must be four numbers, not \"{text}\"");
    }

    private ContentException Fault(XmlReader at, string cause) =>
        new(new ContentPlace(Name, ((IXmlLineInfo)at).LineNumber), cause);
}
