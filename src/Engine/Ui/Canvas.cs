namespace VelvetChair.Engine.Ui;

/// <summary>
/// The root of a piece of interface.
/// It lays out and draws what is below it, later children in front, and finds what the pointer hits.
/// </summary>
public sealed class Canvas : Drawable, IPointerTarget
{
    private const int Batch = 64;

    /// <summary>When off, the pointer passes through the whole canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>When off, the canvas still stops the pointer wherever it would, but nothing on it hears the pointer.</summary>
    public bool Answers { get; set; } = true;

    /// <summary>When off, the canvas draws nothing and the pointer passes through it, while all on it goes on running.</summary>
    public bool Visible { get; set; } = true;

    public override bool DrawsChildren => true;

    public (int Order, float Nearness) PointerDepth => (SortingOrder, -Node.Position.Y);

    /// <summary>A canvas of the screen's size, on a node scaled so that what is below it measures in pixels.</summary>
    public static RectNode Create(int sortingOrder, string name = "")
    {
        var node = new RectNode(name) { Size = Viewport.CanvasSize, LocalScale = Vector2.One / Viewport.PixelsPerUnit };
        return node.With(new Canvas { SortingOrder = sortingOrder });
    }

    /// <summary>Lays out a node and all that is active below it now, instead of at the end of the frame.</summary>
    public static void Arrange(Node node)
    {
        if (!node.Active)
            return;
        foreach (var child in node.ChildSpan)
            Arrange(child);
        foreach (var component in node.ComponentSpan)
        {
            if (component is { Enabled: true } and ILayout layout)
                layout.Arrange();
        }
    }

    public void Raycast(ReadOnlySpan<Vector2> points, Span<Node?> hits)
    {
        hits.Clear();
        if (!ReceivesInput || !Visible)
            return;

        // The tree is walked once for as many points as a mask holds, not once for each point.
        for (var start = 0; start < points.Length; start += Batch)
        {
            var count = Math.Min(Batch, points.Length - start);
            Raycast(Node, points.Slice(start, count), count == Batch ? ulong.MaxValue : (1UL << count) - 1, hits.Slice(start, count));
        }

        if (Answers)
            return;
        foreach (ref var hit in hits)
            hit = hit is null ? null : Node;
    }

    public override void Draw(Painter painter)
    {
        if (Visible)
            Draw(Node, painter);
    }

    protected override void OnEnable() => Pointer.AddTarget(this);

    protected override void OnDisable() => Pointer.RemoveTarget(this);

    protected override void OnLayout() => Arrange(Node);

    /// <summary>Finds what each open point hits below the node, front first, and answers the points that hit something.</summary>
    /// <param name="open">A bit for each point that nothing has taken yet.</param>
    private static ulong Raycast(Node node, ReadOnlySpan<Vector2> points, ulong open, Span<Node?> hits)
    {
        open = node.Active ? Stopped(node, points, open) : 0;
        var taken = 0UL;
        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0 && (open & ~taken) != 0; i--)
            taken |= Raycast(children[i], points, open & ~taken, hits);

        var left = open & ~taken;
        if (left == 0 || !StopsPointer(node))
            return taken;
        return taken | Inside(node, points, left, hits);
    }

    /// <summary>The points that take part in the hits of the node and all below it.</summary>
    private static ulong Stopped(Node node, ReadOnlySpan<Vector2> points, ulong open)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is OpacityGroup { BlocksPointer: false })
                return 0;
            if (component is Clip { Enabled: true })
                open = Inside(node, points, open, hits: default);
        }
        return open;
    }

    /// <summary>The open points within the node's rectangle, which become its hits when hits are kept.</summary>
    private static ulong Inside(Node node, ReadOnlySpan<Vector2> points, ulong open, Span<Node?> hits)
    {
        if (node is not RectNode rect)
            return 0;
        var (area, toLocal) = (rect.Rect, rect.FromWorld);
        var inside = 0UL;
        for (var rest = open; rest != 0; rest &= rest - 1)
        {
            var i = BitOperations.TrailingZeroCount(rest);
            if (!area.Contains(Vector2.Transform(points[i], toLocal)))
                continue;
            inside |= 1UL << i;
            if (!hits.IsEmpty)
                hits[i] = node;
        }
        return inside;
    }

    private static bool StopsPointer(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is { Enabled: true } and (IPressHandler or IDragHandler or Graphic { BlocksPointer: true }))
                return true;
        }
        return false;
    }

    private static void Draw(Node node, Painter painter)
    {
        if (!node.Active)
            return;

        var outer = (painter.Opacity, painter.Grey);
        if (node.Get<OpacityGroup>() is { } group)
            (painter.Opacity, painter.Grey) = (painter.Opacity * group.Opacity, painter.Grey || group.Grey);
        if (!DrawComponents(node, painter))
            DrawChildren(node, painter);
        (painter.Opacity, painter.Grey) = outer;
    }

    /// <summary>True when one of them has drawn the children too.</summary>
    private static bool DrawComponents(Node node, Painter painter)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is not (Drawable { Enabled: true } drawable and not Canvas))
                continue;
            drawable.Render(painter);
            if (drawable.DrawsChildren)
                return true;
        }
        return false;
    }

    private static void DrawChildren(Node node, Painter painter)
    {
        var clip = node.Get<Clip>() is { Enabled: true } enabled ? enabled : null;
        if (clip is not null)
        {
            painter.Transform = node.ToWorld;
            painter.PushClip(clip.RectNode.Rect, clip.Radius);
        }
        foreach (var child in node.ChildSpan)
            Draw(child, painter);
        if (clip is not null)
            painter.PopClip();
    }
}
