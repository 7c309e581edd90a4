namespace VelvetChair.Templates;

/// <summary>Lays its children out in pages side by side, each a grid filled row by row, for a pager to turn.</summary>
internal sealed class PagedGrid : LayoutGroup
{
    public required Vector2 Page { get; init; }

    public required Vector2 Cell { get; init; }

    public int Columns { get; init; } = 2;

    public int Rows { get; init; } = 2;

    private int OnPage => Columns * Rows;

    protected override Vector2 Measure(List<RectNode> items) => new(Page.X * ((items.Count + OnPage - 1) / OnPage), Page.Y);

    protected override void Place(List<RectNode> items, Rect area)
    {
        var grid = new Vector2(Columns, Rows) * Cell + new Vector2(Columns - 1, Rows - 1) * Gap;
        var inset = (Page - grid) / 2;
        for (var i = 0; i < items.Count; i++)
        {
            var (page, place) = (i / OnPage, i % OnPage);
            var corner = new Vector2(
                area.X + (page * Page.X) + inset.X + (place % Columns * (Cell.X + Gap)),
                area.Max.Y - inset.Y - Cell.Y - (place / Columns * (Cell.Y + Gap)));
            Put(items[i], new Rect(corner, Cell));
        }
    }
}
