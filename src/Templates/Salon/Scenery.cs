namespace VelvetChair.Templates;

/// <summary>The small parts from which a salon's room and equipment are assembled.</summary>
internal static class Scenery
{
    /// <summary>On the floor, under everything that stands on it.</summary>
    public const int GroundOrder = 4;

    /// <summary>Over all figures, under their bubbles.</summary>
    public const int AirOrder = 12;

    public const int RingOrder = 18;

    public static Node PlacedAt(this Node node, Vector2 position)
    {
        node.LocalPosition = position;
        return node;
    }

    public static Node PlacedAt(this Node node, float x, float y) => node.PlacedAt(new Vector2(x, y));

    public static Sprite EffectSprite(string name) => Sprites.Get($"Sprites/Effects/{name}");

    public static SpriteRenderer Picture(Sprite? sprite = null, int order = Figures.FloorOrder) =>
        new Node(sprite?.Name ?? "Picture").Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>Leaves the content where it is, but sorts it as if it stood this much nearer; negative is further back.</summary>
    public static Node Nearer(float distance, params Node[] content) => new Node("Depth").PlacedAt(0, -distance)
        .With(new SortingGroup { SortingOrder = Figures.FloorOrder })
        .Containing(new Node().PlacedAt(0, distance).Containing(content));

    public static Node Idling(string puppet, int order) => Idling(Content.Load<PuppetData>($"Puppets/Salon/{puppet}"), order);

    public static Node Idling(PuppetData data, int order)
    {
        var puppet = new Puppet(data) { SortingOrder = order };
        puppet.Play("idle");
        return new Node("Motion").With(puppet);
    }

    public static Collider2D TapArea(Furniture furniture)
    {
        var collider = Collider2D.Box(furniture.size, offset: new Vector2(0, furniture.size.Y / 2 - 0.1f));
        collider.SortingOrder = Figures.FloorOrder;
        return collider;
    }

    /// <summary>The small dark ring of work that needs nothing from the player.</summary>
    public static RadialProgressBar WorkRing(Sprite? icon = null)
    {
        var ring = new RadialProgressBar
        {
            timer = new Image { Sprite = EffectSprite("timer_ring"), FillMethod = FillMethod.Clockwise, Color = Color.Hex(0x5FF0C4) },
            icon = new Image { Sprite = icon, KeepsAspect = true },
            container = new RectNode("Upright"),
        };
        ring.container.AddChild(new RectNode("Dial").Sized(72, 72).With(new Image { Sprite = EffectSprite("timer_base") }, new PopIn()).Containing(
            new RectNode("Fill").Sized(56, 56).With(ring.timer),
            new RectNode("Icon").Sized(38, 38).With(ring.icon)));
        Canvas.Create(RingOrder, "Ring").Sized(72, 72).With(ring).Containing(ring.container).Require<Canvas>().ReceivesInput = false;
        return ring;
    }
}
