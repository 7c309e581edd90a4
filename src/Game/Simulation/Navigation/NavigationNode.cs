namespace VelvetChair.Game.Simulation;

/// <summary>A waypoint. The name of its node is its id everywhere.</summary>
public sealed class NavigationNode : Component
{
    private readonly List<NavigationNode> _connections = [];

    public IReadOnlyList<NavigationNode> connections => _connections;

    public string Name => Node.Name;

    public Vector2 Position => Node.Position;

    /// <summary>Connects the two waypoints both ways.</summary>
    public void AddConnection(NavigationNode other)
    {
        if (!_connections.Contains(other))
        {
            _connections.Add(other);
            other._connections.Add(this);
        }
    }

    public void RemoveConnection(NavigationNode other)
    {
        _connections.Remove(other);
        other._connections.Remove(this);
    }

    public float DistanceTo(NavigationNode other) => Vector2.Distance(Position, other.Position);
}
