namespace VelvetChair.Game.Simulation;

/// <summary>Leads one figure along a route, a step each frame.</summary>
public sealed class WalkPath(IReadOnlyList<NavigationNode> nodes)
{
    private int _index;

    /// <summary>The waypoint being walked to.</summary>
    public NavigationNode Current => nodes[_index];

    public bool IsComplete { get; private set; }

    /// <summary>Takes a step and moves on to the next waypoint when one is reached. False once the last one is.</summary>
    public bool TryGetPath(float step, Vector2 position, out Vector2 next)
    {
        if (TryGetPathToTheClosest(step, position, out next))
            return true;

        IsComplete = _index == nodes.Count - 1;
        if (!IsComplete)
            _index++;

        return !IsComplete;
    }

    /// <summary>Takes a step towards <see cref="Current"/> and no further. False once it is reached.</summary>
    public bool TryGetPathToTheClosest(float step, Vector2 position, out Vector2 next)
    {
        var target = Current.Position;
        var distance = Vector2.Distance(position, target);
        next = step >= distance ? target : Vector2.Lerp(position, target, step / distance);
        return step <= distance;
    }
}
