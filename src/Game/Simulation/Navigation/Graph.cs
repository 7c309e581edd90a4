namespace VelvetChair.Game.Simulation;

/// <summary>The waypoints of a salon, and the search for the shortest way between two of them.</summary>
public class Graph : Component
{
    public List<NavigationNode> nodes = [];

    // Kept from one search to the next: in a crowded salon somebody sets off several times a second.
    private readonly Dictionary<NavigationNode, float> _distances = [];
    private readonly Dictionary<NavigationNode, NavigationNode> _predecessors = [];
    private readonly List<NavigationNode> _open = [];

    /// <summary>Dijkstra's search. An end that cannot be reached gives an empty route.</summary>
    public Route GetShortestPath(NavigationNode start, NavigationNode end)
    {
        BeginSearch(start);
        while (_open.Count > 0)
        {
            SortByDistance();
            var current = _open[0];
            _open.RemoveAt(0);
            if (current == end)
                return new Route(end == start || _predecessors.ContainsKey(end) ? TraceBack(end) : []);

            foreach (var neighbour in current.connections)
            {
                var distance = _distances[current] + current.DistanceTo(neighbour);
                if (distance < _distances[neighbour])
                {
                    _distances[neighbour] = distance;
                    _predecessors[neighbour] = current;
                }
            }
        }

        return new Route([]);
    }

    private void BeginSearch(NavigationNode start)
    {
        _predecessors.Clear();
        _open.Clear();
        _open.AddRange(nodes);
        foreach (var node in nodes)
            _distances[node] = float.MaxValue;
        _distances[start] = 0;
    }

    // An insertion sort: stable, which settles ties between equal routes, and quick on a list that is nearly sorted.
    private void SortByDistance()
    {
        for (var sorted = 1; sorted < _open.Count; sorted++)
        {
            for (var i = sorted; i > 0 && _distances[_open[i]] < _distances[_open[i - 1]]; i--)
                (_open[i], _open[i - 1]) = (_open[i - 1], _open[i]);
        }
    }

    private List<NavigationNode> TraceBack(NavigationNode end)
    {
        List<NavigationNode> route = [end];
        while (_predecessors.TryGetValue(route[0], out var previous))
            route.Insert(0, previous);

        return route;
    }
}

/// <summary>The waypoints from a start to an end, both included.</summary>
public sealed class Route(IReadOnlyList<NavigationNode> nodes)
{
    public IReadOnlyList<NavigationNode> nodes { get; } = nodes;

    public float length { get; } = nodes.Zip(nodes.Skip(1), (from, to) => from.DistanceTo(to)).Sum();

    public override string ToString() =>
        FormattableString.Invariant($"Nodes: {string.Join(", ", nodes.Select(node => node.Name))}\nLength: {length}");
}
