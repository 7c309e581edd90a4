namespace VelvetChair.Game.Simulation;

/// <summary>Creeps along the shortest way between two waypoints, to show what a graph makes of it.</summary>
public sealed class Follower : Component
{
    private const float StepPerFrame = 0.01f;

    public Graph graph = null!;
    public NavigationNode start = null!;
    public NavigationNode end = null!;

    private WalkPath? _path;

    protected override void OnFirstFrame()
    {
        Node.Position = start.Position;
        if (graph.GetShortestPath(start, end).nodes is { Count: > 0 } route)
            _path = new WalkPath(route);
    }

    protected override void OnFrame()
    {
        if (_path is not { IsComplete: false })
            return;

        _path.TryGetPath(StepPerFrame, Node.Position, out var next);
        Node.Position = next;
    }
}
