using System.Collections.Concurrent;
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>A vector picture with a size, a pivot and stretchable borders. Immutable, and shared by all who ask for it.</summary>
public sealed class Sprite : IFromText<Sprite>
{
    private readonly SvgFile _file;
    private readonly Palette? _palette;
    private readonly ConcurrentDictionary<Palette, Sprite> _recolored;

    internal Sprite(string path, SvgFile file) : this(path, file, null, new())
    {
    }

    private Sprite(string path, SvgFile file, Palette? palette, ConcurrentDictionary<Palette, Sprite> recolored)
    {
        _file = file;
        _palette = palette;
        _recolored = recolored;
        Path = path;
        Name = ContentPath.NameOf(path);
        Rasters = new RasterSet(file, palette);
    }

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    public string Path { get; }

    /// <summary>In canvas pixels.</summary>
    public Vector2 Size => _file.Size;

    /// <summary>In pixels from the lower-left corner.</summary>
    public Vector2 Pivot => _file.Pivot;

    /// <summary>The borders that keep their size when the sprite is drawn sliced.</summary>
    public Margins Slice => _file.Slice;

    /// <summary>The area in pixels that the sprite covers with its pivot at the origin.</summary>
    public Rect Bounds => new(-Pivot.X, -Pivot.Y, Size.X, Size.Y);

    internal RasterSet Rasters { get; }

    /// <summary>
    /// A sprite that the settings name. They name the art of every salon and screen, so only the small pictures, which a
    /// figure may want at any moment, are made ahead now; the others once something takes them to show.
    /// </summary>
    public static Sprite FromText(string text)
    {
        var sprite = Sprites.From(Content.Files, text);
        return sprite.Rasters.KeepUnseenMs is null ? sprite.Preload() : sprite;
    }

    public Sprite Recolored(Palette palette) => _recolored.GetOrAdd(
        palette, static (colors, source) => new Sprite(source.Path, source._file, colors, source._recolored), this).Preload();

    /// <summary>
    /// For a control that a click may show whole at any moment, such as the ring of a menu that opens at full size:
    /// the picture is made ahead and kept for the whole run, as small ones are, even where its size would have it given
    /// back once out of sight or at a change of place. The first frame that shows it then need not wait for it.
    /// </summary>
    public Sprite KeptAtHand()
    {
        Rasters.KeepAtHand();
        return Preload();
    }

    /// <summary>
    /// Has the picture ready in the background before it is first drawn, and gives the sprite back. Does nothing where no
    /// window is open.
    /// </summary>
    public Sprite Preload()
    {
        Rasters.Prepare(Rasterizer.Shared.WindowDensity);
        return this;
    }

    /// <summary>The picture in premultiplied BGRA pixels, for use outside the renderer.</summary>
    public SKImage ToImage(int width)
    {
        using var picture = _file.Load(_palette);
        return Raster.Of(picture, Size, width / Size.X).Image;
    }

    public override string ToString() => Path;
}
