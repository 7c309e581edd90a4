namespace VelvetChair.Engine.Ui;

/// <summary>The mouse. The host queues what it does, in world units, and the next frame delivers all of it in order.</summary>
public static class Pointer
{
    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>Whether it was pressed in this frame, even if already released again.</summary>
    public static bool WentDown => Router.WentDown;

    public static bool WentUp => Router.WentUp;

    private static PointerRouter Router => Runtime.Local<PointerRouter>();

    public static void Move(Vector2 position) => Router.Enqueue(PointerAction.Move, position);

    public static void Press(Vector2 position) => Router.Enqueue(PointerAction.Press, position);

    public static void Release(Vector2 position) => Router.Enqueue(PointerAction.Release, position);

    public static void Wheel(Vector2 position, float notches) => Router.Enqueue(PointerAction.Wheel, position, notches);

    /// <summary>The front-most node that takes the pointer at a world position.</summary>
    public static Node? Raycast(Vector2 point) => Router.Raycast(point);

    /// <summary>The node whose <see cref="IPressHandler"/>s a press at a world position would reach.</summary>
    public static Node? PressTargetAt(Vector2 point) => PointerRouter.NodeHandling<IPressHandler>(Raycast(point));

    /// <summary>What <see cref="PressTargetAt"/> answers for each point, found far quicker than one point at a time.</summary>
    public static void PressTargetsAt(ReadOnlySpan<Vector2> points, Span<Node?> targets)
    {
        Router.Raycast(points, targets);
        foreach (ref var target in targets)
            target = PointerRouter.NodeHandling<IPressHandler>(target);
    }

    public static void AddTarget(IPointerTarget target) => Router.Targets.Add(target);

    public static void RemoveTarget(IPointerTarget target) => Router.Targets.Remove(target);
}
