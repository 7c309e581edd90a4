using System.Threading;
using SkiaSharp;

namespace VelvetChair.Engine.Graphics;

/// <summary>The rasters of one sprite in one palette, and the choice of when to make another.</summary>
internal sealed class RasterSet(SvgFile file, Palette? palette)
{
    // Small pictures move and turn, and stay crisp between pixels only when oversampled. Large ones are copied pixel for pixel.
    private const float Oversampling = 1.4f;

    // Pixels of a picture to a unit of the canvas that oversampling goes up to. Where the window's pixels are already
    // smaller than a unit, a picture drawn larger than the canvas is sharp enough as it is, and oversampled as well it
    // would weigh twice as much: at 2560x1440, a salon's art alone would pass the memory that the whole game may take.
    private const float OversampledAtMost = Oversampling;
    private const float LargeArea = 600 * 600;
    private const float MediumArea = 200 * 200;
    private const float LongestSide = 4096;
    private const int FramesToSettle = 5;
    private const long KeepUnusedMs = 10_000;

    // A large picture weighs as much as many people together, and is given back soon after it goes out of sight.
    private const long KeepLargeMs = 1000;

    // The art of screens left behind and of the salons elsewhere, which a window would otherwise hold all along.
    private const long KeepMediumMs = 60_000;

    private readonly Lock _making = new();
    private readonly bool _large = file.Size.X * file.Size.Y > LargeArea;
    private volatile Raster[] _rasters = [];
    private volatile bool _prepared;
    private volatile bool _atHand;
    private SKPicture? _picture;
    private (float Scale, long Since, long Seen) _candidate;

    /// <summary>Why the picture is blank, until someone has reported it.</summary>
    public ContentException? Fault { get; set; }

    /// <summary>
    /// How long a window keeps a raster that nothing draws, counted from when it was last drawn or made: a large picture
    /// is made when first needed and goes soon after it is out of sight. Null for a small picture, such as a face or a
    /// prop that a figure may want at any moment, and for one kept at hand: those stay within the budget.
    /// </summary>
    public long? KeepUnseenMs =>
        _atHand ? null : _large ? KeepLargeMs : file.Size.X * file.Size.Y > MediumArea ? KeepMediumMs : null;

    /// <summary>Keeps the picture as a small one is kept, whatever its size, and has it made ahead like one.</summary>
    public void KeepAtHand() => _atHand = true;

    /// <summary>The raster nearest to what drawing at <paramref name="scale"/> wants; null when there is none yet.</summary>
    public Raster? Nearest(float scale, out bool fits)
    {
        var wanted = Wanted(scale);
        var (lowest, highest) = _large ? (0.98f, 1.25f) : (0.8f, 1.25f);
        Raster? nearest = null;
        var nearestError = float.MaxValue;
        foreach (var raster in _rasters)
        {
            if (raster.GivenUp)
                continue;

            var ratio = raster.Scale / wanted;
            var error = MathF.Max(ratio, 1 / ratio) + (ratio >= lowest && ratio <= highest ? 0 : 10);
            if (error < nearestError)
                (nearest, nearestError) = (raster, error);
        }

        fits = nearestError < 10;
        return nearest;
    }

    /// <summary>
    /// True once, when an ill-fitting scale has held for a few frames: a scale that a tween passes through never does.
    /// </summary>
    public bool HasSettled(float scale, long frame)
    {
        var recent = frame - _candidate.Seen <= 1;
        if (recent && MathF.Abs(scale - _candidate.Scale) <= scale * 0.02f)
        {
            var firstInFrame = _candidate.Seen != frame;
            _candidate.Seen = frame;
            return firstInFrame && frame - _candidate.Since == FramesToSettle;
        }

        if (!recent)
            _candidate = (scale, frame, frame);

        return false;
    }

    public void Prepare(float density)
    {
        if (density > 0 && !_prepared && (!_large || _atHand))
        {
            _prepared = true;
            Rasterizer.Shared.Enqueue(this, density, RasterUrgency.Ahead);
        }
    }

    public void Make(float scale)
    {
        Raster raster;
        Raster[] superseded;
        lock (_making)
        {
            if (Nearest(scale, out var fits) is not null && fits)
                return;

            raster = Raster.Of(LoadPicture(), file.Size, Wanted(scale));

            // A window seldom wants a second scale, and the drawings together weigh a good part of their pixels.
            if (_prepared || (_large && Rasterizer.Shared.WindowDensity > 0))
            {
                _picture?.Dispose();
                _picture = null;
            }

            var held = _rasters.Where(old => !old.GivenUp);
            superseded = [.. held.Where(old => raster.LastDrawn - old.LastDrawn >= KeepUnusedMs)];
            _rasters = [.. held.Except(superseded), raster];
        }

        // Outside the lock: the store takes its own first, and then a set's.
        RasterStore.Shared.Add(this, raster);
        Array.ForEach(superseded, RasterStore.Shared.Supersede);
    }

    /// <summary>Gives a raster up, to be made again when next wanted; false while another is being made.</summary>
    public bool TryRemove(Raster raster)
    {
        if (!_making.TryEnter())
            return false;

        try
        {
            // A window gives rasters back between its frames, which allocate nothing: one given up stays in the array,
            // passed over, until the set next makes one.
            raster.GivenUp = true;
            if (Array.TrueForAll(_rasters, static held => held.GivenUp))
                (_rasters, _prepared) = ([], false);
        }
        finally
        {
            _making.Exit();
        }

        return true;
    }

    private float Wanted(float scale)
    {
        var side = MathF.Max(file.Size.X, file.Size.Y);
        var oversampled = MathF.Max(scale, MathF.Min(scale * Oversampling, OversampledAtMost));
        return Math.Clamp(_large ? scale : oversampled, 4 / side, LongestSide / side);
    }

    private SKPicture? LoadPicture()
    {
        try
        {
            return _picture ??= file.Load(palette);
        }
        catch (Exception error)
        {
            Fault = error as ContentException ?? new ContentException(new ContentPlace(file.Name), error.Message);
            return null;
        }
    }
}
