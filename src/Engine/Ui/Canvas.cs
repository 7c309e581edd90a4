namespace VelvetChair.Engine.Ui;

/// <summary>The root of a piece of interface. It lays out and draws what is below it, later children in front, and finds what the pointer hits.</summary>
public sealed class Canvas : Drawable, IPointerTarget
{
    /// <summary>When off, the pointer passes through the whole canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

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
        for (var i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and ILayout layout)
                layout.Arrange();
        }
    }

    public Node? Raycast(Vector2 point) => ReceivesInput ? Raycast(Node, point) : null;

    public override void Draw(Painter painter) => Draw(Node, painter);

    protected override void OnEnable() => Pointer.AddTarget(this);

    protected override void OnDisable() => Pointer.RemoveTarget(this);

    protected override void OnLayout() => Arrange(Node);

    private static Node? Raycast(Node node, Vector2 point)
    {
        if (!node.Active || node.Get<OpacityGroup>() is { BlocksPointer: false })
            return null;
        var isInside = node is RectNode rect && rect.Contains(point);
        if (!isInside && node.Get<Clip>() is { Enabled: true })
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Raycast(node.Children[i], point) is { } hit)
                return hit;
        }
        return isInside && StopsPointer(node) ? node : null;
    }

    private static bool StopsPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and (IPressHandler or IDragHandler or Graphic { BlocksPointer: true }))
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
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (Drawable { Enabled: true } drawable and not Canvas))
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
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], painter);
        if (clip is not null)
            painter.PopClip();
    }
}
