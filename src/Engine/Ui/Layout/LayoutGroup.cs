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
