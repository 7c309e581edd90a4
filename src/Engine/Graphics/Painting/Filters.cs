using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>Colour and glow filters, kept so that a steady frame creates none.</summary>
internal sealed class Filters : IDisposable
{
    private const int Capacity = 4096;

    private readonly Dictionary<(uint Color, bool Grey), SKColorFilter> _tints = [];
    private readonly Dictionary<(Glow Glow, float Density), SKImageFilter> _glows = [];

    /// <summary>The grey look: brightness alone, lifted a little so that dark outlines do not turn black.</summary>
    public static Color Greyed(Color color)
    {
        var grey = (0.25f * color.R) + (0.5f * color.G) + (0.1f * color.B) + 0.12f;
        return new Color(grey, grey, grey, color.A);
    }

    /// <summary>Multiplies by the tint's colour, ignoring its alpha; null when that changes nothing.</summary>
    public SKColorFilter? Tint(Color tint, bool grey)
    {
        // Dropping the lowest bits keeps a colour tween from making a filter for every frame.
        var color = new SKColor((uint)tint.ToSkia() | 0xFF030303);
        if (color == SKColors.White && !grey)
            return null;

        if (!_tints.TryGetValue(((uint)color, grey), out var filter))
        {
            if (_tints.Count == Capacity)
                Empty(_tints);

            _tints[((uint)color, grey)] = filter = grey ? GreyThen(color) : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    /// <summary>Puts a line and a halo behind whatever it filters.</summary>
    public SKImageFilter Around(Glow glow, float density)
    {
        if (!_glows.TryGetValue((glow, density), out var filter))
        {
            if (_glows.Count == Capacity)
                Empty(_glows);

            // A blur cut off at a low alpha grows a shape with round corners; a dilation would square them.
            using var line = Spread(glow.Line, glow.LineWidth * density * 0.7f, gain: 14, cut: 0.5f);
            using var halo = Spread(glow.Halo, glow.HaloWidth * density * 0.45f, gain: 3.2f, cut: 0);
            _glows[(glow, density)] = filter = SKImageFilter.CreateMerge([halo, line, null!]);
        }

        return filter;
    }

    public void Dispose()
    {
        Empty(_tints);
        Empty(_glows);
    }

    private static SKColorFilter GreyThen(SKColorF tint)
    {
        var lift = Greyed(default).R;
        var (r, g, b) = (Greyed(new(1, 0, 0, 1)).R - lift, Greyed(new(0, 1, 0, 1)).R - lift, Greyed(new(0, 0, 1, 1)).R - lift);
        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        float[] Row(float share) => [r * share, g * share, b * share, 0, lift * share];
    }

    private static SKImageFilter Spread(Color color, float sigma, float gain, float cut)
    {
        using var blur = SKImageFilter.CreateBlur(sigma, sigma);
        using var recolor = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, color.R, 0, 0, 0, 0, color.G, 0, 0, 0, 0, color.B, 0, 0, 0, gain * color.A, -cut]);
        return SKImageFilter.CreateColorFilter(recolor, blur);
    }

    private static void Empty<TKey, TFilter>(Dictionary<TKey, TFilter> cache)
        where TKey : notnull
        where TFilter : IDisposable
    {
        foreach (var filter in cache.Values)
            filter.Dispose();

        cache.Clear();
    }
}
