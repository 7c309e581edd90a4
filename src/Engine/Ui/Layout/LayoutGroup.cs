namespace VelvetChair.Engine.Ui;

/// <summary>
/// Places the active children of its node, which keep their own sizes. A stretched child, such as a background, is left alone.
/// </summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<RectNode> _items = [];

    public float Gap { get; set; }

    public Margins Padding { get; set; }

    /// <summary>Where the children sit in any spare room.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Fit Fit { get; set; } = Fit.Both;

    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true } child && child.AnchorMin == child.AnchorMax)
                _items.Add(child);
        }

        var node = this.RectNode;
        var size = _items.Count == 0 ? Vector2.Zero : Measure(_items);
        if (Fit != Fit.None)
            node.Size = Fit.Apply(node.Size, size + Padding.Total);
        Place(_items, Aligned(size, node.Rect.Inset(Padding)));
    }

    protected abstract Vector2 Measure(List<RectNode> items);

    protected abstract void Place(List<RectNode> items, Rect area);

    protected void Put(RectNode item, Rect cell) => item.LocalPosition = Aligned(item.Size, cell).Min + item.Pivot * item.Size;

    private Rect Aligned(Vector2 size, Rect room) => new(room.Min + (room.Size - size) * Alignment, size);
}

/// <summary>From left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    protected override Vector2 Measure(List<RectNode> items)
    {
        var size = new Vector2(-Gap, 0);
        foreach (var item in items)
            size = new Vector2(size.X + Gap + item.Size.X, MathF.Max(size.Y, item.Size.Y));
        return size;
    }

    protected override void Place(List<RectNode> items, Rect area)
    {
        var left = area.X;
        foreach (var item in items)
        {
            Put(item, area with { X = left, Width = item.Size.X });
            left += item.Size.X + Gap;
        }
    }
}

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override Vector2 Measure(List<RectNode> items)
    {
        var size = new Vector2(0, -Gap);
        foreach (var item in items)
            size = new Vector2(MathF.Max(size.X, item.Size.X), size.Y + Gap + item.Size.Y);
        return size;
    }

    protected override void Place(List<RectNode> items, Rect area)
    {
        var top = area.Max.Y;
        foreach (var item in items)
        {
            Put(item, area with { Y = top - item.Size.Y, Height = item.Size.Y });
            top -= item.Size.Y + Gap;
        }
    }
}

/// <summary>In equal cells, row after row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 Cell { get; set; }

    public required int Columns { get; set; }

    private Vector2 Pitch => Cell + new Vector2(Gap);

    protected override Vector2 Measure(List<RectNode> items) =>
        new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns) * Pitch - new Vector2(Gap);

    protected override void Place(List<RectNode> items, Rect area)
    {
        var first = new Vector2(area.X, area.Max.Y - Cell.Y);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], new Rect(first + new Vector2(i % Columns, -(i / Columns)) * Pitch, Cell));
    }
}
