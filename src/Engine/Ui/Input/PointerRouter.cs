/*
 * Queues mouse actions and replays them in order when Dispatch runs. Each action first moves the
 * pointer, which raycasts the targets, updates the hovered node and may start or continue a drag;
 * only then is the press, release or wheel turn handled. A press remembers one node for press
 * events and another for drags, since the nearest handler of each kind may sit on different
 * ancestors. The gesture lasts until a release or the next press ends it.
 */
namespace VelvetChair.Engine.Ui;

internal enum PointerAction { Move, Press, Release, Wheel }

/// <summary>Turns the queued actions of the mouse into calls on the handlers under it.</summary>
internal sealed class PointerRouter
{
    // In world units; generous, because a hurried click slides.
    private const float DragThreshold = 0.14f;

    private readonly Queue<(PointerAction Action, Vector2 Position, float Notches)> _queue = new();
    private Node? _hovered;
    private Node? _pressed;
    private Node? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;
    /// <summary>
    /// Scratch buffers shared by all raycasts; they only grow, so repeated queries of the same size
    /// allocate nothing.
    /// </summary>
    private Node?[] _hits = [];
    private (int, float)[] _depths = [];

    public List<IPointerTarget> Targets { get; } = [];

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>
    /// Climbs from the node itself through its parents to the first with a running component of
    /// this kind; null if there is none.
    /// </summary>
    public static Node? NodeHandling<T>(Node? node) where T : class
    {
        while (node is not null && !HasRunning<T>(node))
            node = node.Parent;
        return node;
    }

    public void Enqueue(PointerAction action, Vector2 position, float notches = 0) => _queue.Enqueue((action, position, notches));

    public void Dispatch()
    {
        // Cleared here and not after the loop, so both flags stay readable until the next
        // dispatch.
        WentDown = WentUp = false;
        while (_queue.TryDequeue(out var next))
        {
            var hit = Move(next.Position);
            if (next.Action == PointerAction.Press)
                Press(hit);
            else if (next.Action == PointerAction.Release)
                Release();
            else if (next.Action == PointerAction.Wheel)
                Turn(hit, next.Notches);
        }
    }

    public Node? Raycast(Vector2 point)
    {
        Node? best = null;
        Raycast(new ReadOnlySpan<Vector2>(in point), new Span<Node?>(ref best));
        return best;
    }

    /// <summary>The front-most node at each point. Asked of many points at once, each target is searched once.</summary>
    public void Raycast(ReadOnlySpan<Vector2> points, Span<Node?> best)
    {
        if (_hits.Length < points.Length)
            (_hits, _depths) = (new Node?[points.Length], new (int, float)[points.Length]);
        var hits = _hits.AsSpan(0, points.Length);
        var depths = _depths.AsSpan(0, points.Length);
        best.Clear();
        // Starts below any real depth, so the first hit at a point is taken.
        depths.Fill((int.MinValue, float.MinValue));
        foreach (var target in Targets)
        {
            target.Raycast(points, hits);

            // The depth is asked only of a target that is hit: a collider has to look for its picture to know it.
            (int, float)? asked = null;
            for (var i = 0; i < points.Length; i++)
            {
                if (hits[i] is not { } hit)
                    continue;
                var depth = asked ??= target.PointerDepth;
                // Order is compared before nearness, so (1, 0) beats (0, 5). On a tie the target
                // added later wins.
                if (depth.CompareTo(depths[i]) >= 0)
                    (best[i], depths[i]) = (hit, depth);
            }
        }
    }

    private static bool HasRunning<THandler>(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is { IsRunning: true } and THandler)
                return true;
        }
        return false;
    }

    private static void Send<THandler, TValue>(Node? node, TValue value, Action<THandler, TValue> call)
    {
        // Indexed, with the count read again each time, because a handler may change the
        // components while it runs. A null node makes the comparison false, so nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and THandler handler)
                Log.Guard((call, handler, value), static send => send.call(send.handler, send.value));
        }
    }

    private static void Turn(Node? hit, float notches) =>
        Send<IWheelHandler, float>(NodeHandling<IWheelHandler>(hit), notches, static (handler, turn) => handler.OnWheel(turn));

    private void SendPress(Node? node, Action<IPressHandler, PointerEvent> call) => Send(node, new PointerEvent(Position), call);

    private void SendDrag(Vector2 delta, Action<IDragHandler, PointerEvent> call) =>
        Send(_dragged, new PointerEvent(Position, delta), call);

    private Node? Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        var hit = Raycast(position);
        Hover(NodeHandling<IPressHandler>(hit));

        // Measured from the press, not from the last move: many small steps add up, while a slide
        // of 0.1 still counts as a click.
        if (_dragged is not null && !_isDragging && Vector2.Distance(position, _pressPosition) > DragThreshold)
            BeginDrag();
        // The move that begins a drag also sends OnDrag with its whole delta, right after
        // OnBeginDrag, which gets none.
        if (_isDragging && delta != Vector2.Zero)
            SendDrag(delta, static (handler, pointer) => handler.OnDrag(pointer));
        return hit;
    }

    private void Hover(Node? node)
    {
        if (node == _hovered)
            return;
        SendPress(_hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        // Set between the two calls, so the exit goes to the old node and the enter to the new
        // one.
        _hovered = node;
        SendPress(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(Node? hit)
    {
        // A release outside the window may never have reached us.
        EndGesture();
        IsDown = WentDown = true;
        _pressPosition = Position;
        // Move has just set the hovered node to the press handler under this same position.
        _pressed = _hovered;
        _dragged = NodeHandling<IDragHandler>(hit);
        SendPress(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // When another node takes the drag, such as a list around a button, the pressed one gets
        // its pointer up now and can no longer be clicked. A node that handles both stays pressed
        // until the release.
        if (_pressed != _dragged)
            LetGo();
        SendDrag(Vector2.Zero, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release()
    {
        // Decided before EndGesture, which clears the state that it reads.
        var clicked = !_isDragging && _pressed == _hovered ? _pressed : null;
        // A release with no press before it does not count, and a second one in the same frame
        // does not erase the first.
        WentUp |= IsDown;
        IsDown = false;
        EndGesture();
        SendPress(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void EndGesture()
    {
        // Pointer up comes before the end of the drag; if BeginDrag already let go, this sends
        // nothing.
        LetGo();
        if (_isDragging)
            SendDrag(Vector2.Zero, static (handler, pointer) => handler.OnEndDrag(pointer));
        _isDragging = false;
        _dragged = null;
    }

    private void LetGo()
    {
        SendPress(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }
}
