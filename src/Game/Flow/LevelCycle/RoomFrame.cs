namespace VelvetChair.Game.Flow;

/// <summary>
/// While the main screen is up, draws the salon a little smaller and higher, so that the people in it stand clear of the dock
/// and the bars; back in a level it is drawn as it is. It owns the transform of the loaded salon's root.
/// </summary>
public sealed class RoomFrame : Component
{
    private const float GlideSeconds = 0.5f;

    public BaseScreen screen = null!;

    /// <summary>In canvas pixels above the window's lower edge: where the dock's band ends, and where its buttons end.</summary>
    public float dockDepth;
    public float dockTop;

    private FlowStatusProvider _flow = null!;
    private Node? _room;
    private Rect _extent;
    private float _framed;
    private bool _isFraming;
    private Tween? _glide;

    /// <summary>Whether the room is to be framed: a level is played in the room as it is, whatever lies over it.</summary>
    private bool WantsFrame => screen.IsActive && !_flow.IsLevelRunning.Value;

    public void Construct(FlowStatusProvider flow) => _flow = flow;

    // Before the level's first client sets out from the door: they find their way by where things stand in the world.
    protected override void OnCreate() =>
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Where(_ => _room is not null).Subscribe(_ =>
        {
            Snap();
            Place();
        }).AddTo(this);

    protected override void OnLateFrame()
    {
        var location = Scene.Loaded[^1];
        if (location == Node.Scene)
            return;

        // A salon that has just loaded lies behind the loading screen or the splash: it needs no glide.
        if (location.Root != _room)
            TakeOver(location.Root);
        else if (WantsFrame != _isFraming)
            Glide();
        Place();
    }

    private void TakeOver(Node room)
    {
        _room = room;
        room.LocalScale = Vector2.One;
        room.LocalPosition = Vector2.Zero;
        _extent = Extent(room);
        Snap();
    }

    private void Snap()
    {
        _isFraming = WantsFrame;
        _glide?.Kill();
        _framed = _isFraming ? 1 : 0;
    }

    private void Glide()
    {
        _isFraming = WantsFrame;
        _glide?.Kill();
        _glide = Tween.To(() => _framed, value => _framed = value, _isFraming ? 1 : 0, GlideSeconds)
            .Eased(Ease.InOutSine).Unscaled().BoundTo(this);
    }

    private void Place()
    {
        var (scale, offset) = Framing();
        var now = (float.Lerp(1, scale, _framed), offset * _framed);
        if (now == (_room!.LocalScale.X, _room.LocalPosition))
            return;
        _room.LocalScale = new Vector2(now.Item1);
        _room.LocalPosition = now.Item2;
    }

    /// <summary>
    /// The smallest scale at which the room still fills the window, lifted until the front of its floor, where the canvas ends,
    /// stands on the dock's buttons; but never so far that the room's lower edge comes out from behind the dock's band.
    /// </summary>
    private (float Scale, Vector2 Offset) Framing()
    {
        var visible = Viewport.Visible;
        var scale = Math.Min(1, MathF.Max(visible.Width / _extent.Width, visible.Height / _extent.Height));
        var front = -Viewport.CanvasSize.Y / 2 / Viewport.PixelsPerUnit;
        var wanted = visible.Min.Y + (dockTop / Viewport.PixelsPerUnit) - (front * scale);
        var highest = visible.Min.Y + (dockDepth / Viewport.PixelsPerUnit) - (_extent.Min.Y * scale);
        var lowest = visible.Max.Y - (_extent.Max.Y * scale);
        return (scale, new Vector2(-_extent.Center.X * scale, Math.Clamp(wanted, lowest, MathF.Max(lowest, highest))));
    }

    /// <summary>All that the salon draws, in the coordinates of its root.</summary>
    private static Rect Extent(Node room)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var picture in room.GetAllInChildren<SpriteRenderer>())
        {
            if (picture.Sprite is not { Bounds: var bounds })
                continue;
            // Pictures are measured in pixels, and drawn at a hundred to a unit.
            var drawn = new Vector2(picture.FlipX ? -1 : 1, 1) / Viewport.PixelsPerUnit;
            foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.Max, new(bounds.X, bounds.Max.Y), new(bounds.Max.X, bounds.Y)])
            {
                var point = room.ToLocal(Vector2.Transform(corner * drawn, picture.Node.ToWorld));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X > max.X ? Viewport.Visible : new Rect(min, max - min);
    }
}
