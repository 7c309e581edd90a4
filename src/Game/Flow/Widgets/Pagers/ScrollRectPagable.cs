/*
 * Holds the page as an index and lets OnLateFrame glide Position towards that page's place, unless
 * a drag holds the view. Turning a page only moves the index, except that an instant change sets
 * Position at once. The page count must be set before the page, which is clamped to it.
 */
namespace VelvetChair.Game.Flow;

/// <summary>A horizontal scroll view that glides to whole pages, and turns one on a flick.</summary>
public class ScrollRectPagable : ScrollView
{
    private const float GlideRate = 5;
    private const float SettledDistance = 0.1f;
    private const float FlickPixels = 10;

    private bool _isDraging;

    public event Action<int>? onPagesCountChanged;

    public event Action<int>? onCurrentPageChanged;

    public int CurrentPage { get; private set; }

    public int PagesCount { get; private set; }

    public bool isAnimating { get; private set; }

    public Node GetCurrentPage() => Content.Children[CurrentPage];

    public void SetPagesCount(int count)
    {
        PagesCount = count;
        onPagesCountChanged?.Invoke(count);
    }

    public virtual void SetCurrentPage(int index, bool instant)
    {
        CurrentPage = Math.Max(0, Math.Min(index, PagesCount - 1));
        // Of five pages, the one with index 2 lies at 2 / 4 = 0.5.
        if (instant)
            Position = GetTargetNormalizedPos();

        onCurrentPageChanged?.Invoke(CurrentPage);
    }

    /// <summary>With fewer than two pages, where it is.</summary>
    public virtual float GetTargetNormalizedPos() => PagesCount < 2 ? Position : CurrentPage / (PagesCount - 1f);

    public virtual void Scroll(int side) => SetCurrentPage(CurrentPage + side, instant: false);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _isDraging = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        var pixels = pointer.Delta.X * Viewport.PixelsPerUnit;
        // More than 10 pixels in one event is a flick: it frees the view to glide and turns one
        // page, so -12 pixels leads to the next page. While isAnimating is set, further drag
        // events only hold the view.
        _isDraging = isAnimating || MathF.Abs(pixels) <= FlickPixels;
        if (!_isDraging)
            Scroll(-MathF.Sign(pixels));
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _isDraging = false;
    }

    protected override void OnLateFrame()
    {
        if (_isDraging)
            return;

        var target = GetTargetNormalizedPos();
        // The factor is capped at 1, so that a long frame lands on the target instead of passing
        // it.
        Position = float.Lerp(Position, target, MathF.Min(Time.Delta * GlideRate, 1));
        isAnimating = MathF.Abs(Position - target) > SettledDistance;
    }
}
