namespace VelvetChair.Engine.Ui;

/// <summary>
/// A node with a rectangle, in canvas pixels, that is anchored in its parent's. Anchors and pivots are shares of a
/// rectangle, from (0, 0) at its lower left to (1, 1) at its upper right.
/// </summary>
public class RectNode(string name = "") : Node(name)
{
    private Rect _placedRect;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The node's own origin, about which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the span between its anchors; with both anchors in one place, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Span + SizeDelta;
        set => SizeDelta = value - Span;
    }

    /// <summary>In the node's own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Vector2 WorldCenter => Vector2.Transform(Rect.Center, ToWorld);

    public override Vector2 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * ParentRect.Size;

    public bool Contains(Vector2 worldPoint) => Rect.Contains(ToLocal(worldPoint));

    protected override void OnChildrenChanged() => PlaceChildren();

    private void Change(ref Vector2 storage, Vector2 value)
    {
        if (storage == value)
            return;
        storage = value;
        Place();
    }

    private void Place()
    {
        base.LocalPosition = AnchorPoint + AnchoredPosition;
        if (Rect == _placedRect)
            return;
        _placedRect = Rect;
        PlaceChildren();
    }

    private void PlaceChildren()
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Place();
    }
}
