/*
 * Fills equal cells from the top left, stepping by the cell plus the gap.
 */
namespace VelvetChair.Engine.Ui;

/// <summary>Places its children in equal cells, row after row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 Cell { get; set; }

    public required int Columns { get; set; }

    private Vector2 Pitch => Cell + new Vector2(Gap);

    /// <summary>
    /// The division rounds up: 5 items in 3 columns make 7 / 3 = 2 rows. The last gap is taken off.
    /// </summary>
    protected override Vector2 Measure(List<RectNode> items) =>
        new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns) * Pitch - new Vector2(Gap);

    protected override void Place(List<RectNode> items, Rect area)
    {
        var first = new Vector2(area.X, area.Max.Y - Cell.Y);
        // In 3 columns, index 4 lands in column 1, one row down.
        for (var i = 0; i < items.Count; i++)
            Put(items[i], new Rect(first + new Vector2(i % Columns, -(i / Columns)) * Pitch, Cell));
    }
}
