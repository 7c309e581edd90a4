using System.Threading;

namespace VelvetChair.Engine.Graphics;

/// <summary>Hands a painter its rasters, and collects those that a frame cannot be shown without.</summary>
internal sealed class RasterSource(bool exact)
{
    private readonly HashSet<(RasterSet Set, float Scale)> _missing = [];
    private long _frame = 1;
    private long _now;
    private float _density;

    public void BeginFrame(float density)
    {
        _density = density;
        if (!exact)
            Rasterizer.Shared.WindowDensity = density;
        _frame++;

        // Counted from the last frame, not from now: a window that was minimised has lost sight of nothing.
        if (!exact)
        {
            RasterStore.Shared.Budget = RasterStore.BudgetAt(density);
            RasterStore.Shared.Trim(_now);
        }
        _now = Environment.TickCount64;
    }

    public Raster? Find(Sprite sprite, float scale)
    {
        var set = sprite.Rasters;
        var raster = set.Nearest(scale, out var fits);
        if (raster is null || (exact && !fits))
        {
            // A sprite that first appears tiny is usually about to grow to its natural size.
            _missing.Add((set, exact ? scale : MathF.Max(scale, _density)));
            return null;
        }

        if (!fits && set.HasSettled(scale, _frame))
            Rasterizer.Shared.Enqueue(set, scale, RasterUrgency.Soon);

        if (set.Fault is { } fault)
        {
            set.Fault = null;
            Log.Exception(fault);
        }

        raster.LastDrawn = _now;
        return raster;
    }

    /// <summary>Makes the rasters that were missed, in parallel. False when the frame was whole.</summary>
    public bool MakeMissing()
    {
        if (_missing.Count == 0)
            return false;

        var done = new CountdownEvent(_missing.Count);
        foreach (var (set, scale) in _missing)
            Rasterizer.Shared.Enqueue(set, scale, RasterUrgency.Now, done);

        _missing.Clear();
        done.Wait();
        return true;
    }
}
