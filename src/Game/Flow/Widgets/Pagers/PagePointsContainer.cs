/*
 * Keeps one dot per page and lights the one whose index is current. With a pager, it follows the
 * pager's events from creation to destruction and reads the count and page afresh on each
 * enabling; without one, the two setters must be called directly.
 */
namespace VelvetChair.Game.Flow;

/// <summary>A row of page dots, which follows a pager if it is given one.</summary>
public sealed class PagePointsContainer : Component
{
    public Template<PagePoint> pagePointTemplate = null!;
    public ScrollRectPagable? scrollRectPagable;

    private readonly List<PagePoint> _pagePoints = [];

    public void SetPagesCount(int count)
    {
        while (_pagePoints.Count < count)
            _pagePoints.Add(Node.Instantiate(pagePointTemplate));

        // A negative count is taken as zero, or the loop would go on to index an empty list.
        while (_pagePoints.Count > Math.Max(count, 0))
        {
            _pagePoints[^1].Node.Destroy();
            _pagePoints.RemoveAt(_pagePoints.Count - 1);
        }
    }

    public void SetCurrentPage(int index)
    {
        foreach (var (i, point) in _pagePoints.Index())
            point.SetEnabled(i == index, animated: true);
    }

    protected override void OnCreate()
    {
        scrollRectPagable?.onPagesCountChanged += SetPagesCount;
        scrollRectPagable?.onCurrentPageChanged += SetCurrentPage;
    }

    protected override void OnEnable()
    {
        if (scrollRectPagable is not { } pager)
            return;

        // The count goes first, since a dot must exist before it can be lit.
        SetPagesCount(pager.PagesCount);
        SetCurrentPage(pager.CurrentPage);
    }

    protected override void OnDestroy()
    {
        scrollRectPagable?.onPagesCountChanged -= SetPagesCount;
        scrollRectPagable?.onCurrentPageChanged -= SetCurrentPage;
    }
}
