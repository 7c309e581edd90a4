using System.Threading;

namespace VelvetChair.Engine.Graphics;

/// <summary>
/// Every raster that the sprites hold, weighed by its pixels. A window keeps them within a budget: past it, the least
/// recently drawn give their pixels back, and are made again when next wanted. Pictures of some size give theirs back
/// also when nothing has drawn them for a while, as their sets say.
/// </summary>
internal sealed class RasterStore
{
    /// <summary>What is left after a trim, so that the next few new rasters do not set off another at once.</summary>
    private const double Refill = 0.8;

    /// <summary>
    /// How long a raster keeps its auras after its glow was last drawn. A glow marks the one figure chosen, whose parts
    /// would otherwise each keep two pictures larger than themselves for as long as they are held, for every figure
    /// ever chosen. Long enough for a client chosen again when her treatment is over, whose glow is not blurred anew.
    /// </summary>
    private const long KeepAurasMs = 10_000;

    /// <summary>For a window that shows the canvas pixel for pixel.</summary>
    private const long FullSizeBudget = 288L << 20;

    private readonly Lock _lock = new();
    private readonly Dictionary<Raster, RasterSet> _held = [];
    private readonly HashSet<Raster> _expiring = [];
    private readonly List<Raster> _superseded = [];
    private readonly List<KeyValuePair<Raster, RasterSet>> _doomed = [];
    private bool _trimmed;
    private bool _placeChanged;

    public static RasterStore Shared { get; } = new();

    /// <summary>
    /// Room for a crowded salon and the art of the clients still to come, at a window of this density: pixels grow with
    /// its square.
    /// </summary>
    public static long BudgetAt(float density) => (long)(FullSizeBudget * density * density);

    /// <summary>The bytes of pixels that a window keeps at most, besides what its last frame drew.</summary>
    public long Budget { get; set; } = BudgetAt(1);

    /// <summary>The bytes of pixels held now.</summary>
    public long Bytes { get; private set; }

    /// <summary>The bytes of pixels given back so far, all trims together.</summary>
    public long Released { get; private set; }

    public void Add(RasterSet set, Raster raster)
    {
        lock (_lock)
        {
            _held.Add(raster, set);
            Bytes += raster.Bytes;
            if (set.KeepUnseenMs is not null)
                _expiring.Add(raster);
        }
    }

    /// <summary>
    /// A raster that its set no longer offers. Until a window trims the store, nobody knows when no thread draws it any
    /// more, and the collector is left to free it.
    /// </summary>
    public void Supersede(Raster raster)
    {
        lock (_lock)
        {
            if (Forget(raster) && _trimmed)
                _superseded.Add(raster);
        }
    }

    /// <summary>
    /// On a change of place, the next trim frees every picture of some size, even those that the last frame drew: the
    /// place they were drawn in is gone, and the next frame has what it shows made again.
    /// </summary>
    public void ReleaseAtNextTrim()
    {
        lock (_lock)
            _placeChanged = true;
    }

    /// <summary>
    /// For the one thread that draws a window, between its frames: frees what was superseded, the pictures out of sight
    /// for longer than their sets keep them, and past the budget the least recently drawn of the rest. Nothing that the
    /// last frame drew is freed: that frame was drawn at <paramref name="lastFrame"/>.
    /// </summary>
    public void Trim(long lastFrame)
    {
        lock (_lock)
        {
            _trimmed = true;
            foreach (var raster in _superseded)
                raster.Dispose();
            _superseded.Clear();

            if (Bytes > Budget)
                ChooseLeastRecent(lastFrame);

            // A set's keeping is read again here: it may have been kept at hand since its raster was made.
            foreach (var raster in _expiring)
            {
                var set = _held[raster];
                if (set.KeepUnseenMs is { } keep && (_placeChanged || raster.LastDrawn < lastFrame - keep))
                    _doomed.Add(new(raster, set));
            }

            _placeChanged = false;
            ReleaseAurasUnseen(lastFrame);

            foreach (var (raster, set) in _doomed)
                Release(raster, set);
            _doomed.Clear();
        }
    }

    private void ReleaseAurasUnseen(long lastFrame)
    {
        foreach (var raster in _held.Keys)
        {
            if (raster.HasAuras && raster.AuraDrawn < lastFrame - KeepAurasMs)
                Released += raster.ReleaseAuras();
        }
    }

    private void ChooseLeastRecent(long lastFrame)
    {
        _doomed.AddRange(_held);
        _doomed.Sort(static (a, b) => a.Key.LastDrawn.CompareTo(b.Key.LastDrawn));
        var (chosen, bytes) = (0, Bytes);
        while (chosen < _doomed.Count && bytes > Budget * Refill && _doomed[chosen].Key.LastDrawn < lastFrame)
            bytes -= _doomed[chosen++].Key.Bytes;

        _doomed.RemoveRange(chosen, _doomed.Count - chosen);
    }

    // A set that is making a raster is left for the next trim rather than waited for.
    private void Release(Raster raster, RasterSet set)
    {
        if (!_held.ContainsKey(raster) || !set.TryRemove(raster))
            return;

        Forget(raster);
        Released += raster.Bytes;
        raster.Dispose();
    }

    private bool Forget(Raster raster)
    {
        if (!_held.Remove(raster))
            return false;

        _expiring.Remove(raster);
        Bytes -= raster.Bytes;
        return true;
    }
}
