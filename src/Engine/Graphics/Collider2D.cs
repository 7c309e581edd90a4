namespace VelvetChair.Engine.Graphics;

/// <summary>
/// An area of the world that takes the pointer. Of overlapping ones, that whose picture is drawn in front wins.
/// </summary>
public sealed class Collider2D : Component, IPointerTarget
{
    private readonly bool _isRound;

    private Collider2D(Rect area, bool isRound) => (Area, _isRound) = (area, isRound);

    /// <summary>In the node's space.</summary>
    public Rect Area { get; set; }

    /// <summary>Takes the place of its picture's sorting order in deciding which collider is in front.</summary>
    public int? SortingOrder { get; set; }

    public Vector2 WorldCenter => Vector2.Transform(Area.Center, Node.ToWorld);

    public (int Order, float Nearness) PointerDepth
    {
        get
        {
            var picture = OutermostGroup(Node) ?? Node.GetInChildren<Drawable>();
            return (SortingOrder ?? picture?.SortingOrder ?? 0, -(picture?.Node ?? Node).Position.Y);
        }
    }

    public static Collider2D Box(Vector2 size, Vector2 offset = default) => new(Rect.Around(offset, size), isRound: false);

    public static Collider2D Circle(float radius, Vector2 offset = default) =>
        new(Rect.Around(offset, new Vector2(radius * 2)), isRound: true);

    public void Raycast(ReadOnlySpan<Vector2> points, Span<Node?> hits)
    {
        var toLocal = Node.FromWorld;
        for (var i = 0; i < points.Length; i++)
            hits[i] = Covers(Vector2.Transform(points[i], toLocal)) ? Node : null;
    }

    protected override void OnEnable() => Pointer.AddTarget(this);

    protected override void OnDisable() => Pointer.RemoveTarget(this);

    private bool Covers(Vector2 local) => _isRound ? Vector2.Distance(local, Area.Center) <= Area.Width / 2 : Area.Contains(local);

    private static Drawable? OutermostGroup(Node? node) =>
        node is null ? null : OutermostGroup(node.Parent) ?? node.Get<SortingGroup>();
}
