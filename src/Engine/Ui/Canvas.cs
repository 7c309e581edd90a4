namespace VelvetChair.Engine.Ui;

/// <summary>
/// The root of a piece of interface.
/// It lays out and draws what is below it, later children in front, and finds what the pointer hits.
/// </summary>
public sealed class Canvas : Drawable, IPointerTarget
{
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

    public Node? Raycast(Vector2 point)
    {
        var hit = ReceivesInput && Visible ? Raycast(Node, point) : null;
        return hit is not null && !Answers ? Node : hit;
    }

    public override void Draw(Painter painter)
    {
        if (Visible)
            Draw(Node, painter);
    }

    protected override void OnEnable() => Pointer.AddTarget(this);

    protected override void OnDisable() => Pointer.RemoveTarget(this);

    protected override void OnLayout() => Arrange(Node);

    private static Node? Raycast(Node node, Vector2 point)
    {
        if (!node.Active || LetsThrough(node, point))
            return null;

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Raycast(children[i], point) is { } hit)
                return hit;
        }
        return StopsPointer(node) && Contains(node, point) ? node : null;
    }

    private static bool Contains(Node node, Vector2 point) => node is RectNode rect && rect.Contains(point);

    /// <summary>Whether the pointer passes through the node and all below it.</summary>
    private static bool LetsThrough(Node node, Vector2 point)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is OpacityGroup { BlocksPointer: false })
                return true;
            if (component is Clip { Enabled: true } && !Contains(node, point))
                return true;
        }
        return false;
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
