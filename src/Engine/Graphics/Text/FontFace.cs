using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace VelvetChair.Engine.Graphics;

/// <summary>One weight of the game's typeface, with its shaper.</summary>
internal sealed class FontFace
{
    /// <summary>The height of a line, as a share of the size.</summary>
    public const float LineHeight = 1.21f;

    /// <summary>From a line's top to its baseline, as a share of the size. It leaves capitals centred in the line.</summary>
    public const float Ascent = 0.969f;

    private const float ShapingSize = 512;

    private static readonly ConcurrentDictionary<FontWeight, Lazy<FontFace>> Faces = new();

    private readonly SKTypeface _typeface;
    private readonly SKShaper _shaper;
    private readonly SKFont _shapingFont;

    private FontFace(FontWeight weight)
    {
        using var data = ReadFont($"/Assets/Inter-{weight}.ttf");
        _typeface = SKTypeface.FromData(data);
        _shaper = new SKShaper(_typeface);
        _shapingFont = At(ShapingSize);
    }

    /// <summary>The typeface ends at bold; extra bold is bold with a thin stroke of its own colour.</summary>
    public static FontFace Of(FontWeight weight) =>
        Faces.GetOrAdd(weight == FontWeight.ExtraBold ? FontWeight.Bold : weight, static key => new(() => new(key))).Value;

    /// <summary>Unhinted, so that a text keeps its shape while it is scaled.</summary>
    public SKFont At(float size) => new(_typeface, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The glyphs of one line of text, with kerning.</summary>
    public Glyph[] Shape(string text)
    {
        if (text.Length == 0)
            return [];

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        SKShaper.Result shaped;
        lock (_shaper)
        {
            shaped = _shaper.Shape(buffer, _shapingFont);
        }

        var glyphs = new Glyph[shaped.Codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var end = i + 1 < glyphs.Length ? shaped.Points[i + 1].X : shaped.Width;
            var start = shaped.Points[i].X;
            glyphs[i] = new Glyph((ushort)shaped.Codepoints[i], (int)shaped.Clusters[i], start / ShapingSize, end / ShapingSize);
        }

        return glyphs;
    }

    // The font package keeps its files in one resource: an index of names, offsets and sizes, then the data.
    private static SKData ReadFont(string name)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The version.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == name)
            {
                reader.BaseStream.Position = dataStart + offset;
                return SKData.CreateCopy(reader.ReadBytes(size));
            }
        }

        throw new FileNotFoundException("The font package lacks a weight.", name);
    }
}
