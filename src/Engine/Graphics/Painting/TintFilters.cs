using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>Colour filters, kept so that a steady frame creates none.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 4096;

    private readonly Dictionary<(uint Color, bool Grey), SKColorFilter> _tints = [];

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
                Clear();

            filter = grey ? GreyThen(color) : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            _tints[((uint)color, grey)] = filter;
        }

        return filter;
    }

    public void Dispose() => Clear();

    private static SKColorFilter GreyThen(SKColorF tint)
    {
        var lift = Greyed(default).R;
        var (r, g, b) = (Greyed(new(1, 0, 0, 1)).R - lift, Greyed(new(0, 1, 0, 1)).R - lift, Greyed(new(0, 0, 1, 1)).R - lift);
        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        float[] Row(float share) => [r * share, g * share, b * share, 0, lift * share];
    }

    private void Clear()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
