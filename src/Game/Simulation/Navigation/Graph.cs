namespace VelvetChair.Game.Simulation;

/// <summary>The waypoints of a salon, and the search for the shortest way between two of them.</summary>
public class Graph : Component
{
    public List<NavigationNode> nodes = [];

    /// <summary>Dijkstra's search. An end that cannot be reached gives an empty route.</summary>
    public Route GetShortestPath(NavigationNode start, NavigationNode end)
    {
        var distances = nodes.ToDictionary(node => node, _ => float.MaxValue);
        var predecessors = new Dictionary<NavigationNode, NavigationNode>();
        var open = new List<NavigationNode>(nodes);
        distances[start] = 0;

        while (open.Count > 0)
        {
            SortByDistance(open, distances);
            var current = open[0];
            open.RemoveAt(0);
            if (current == end)
                return new Route(end == start || predecessors.ContainsKey(end) ? TraceBack(end, predecessors) : []);

            foreach (var neighbour in current.connections)
            {
                var distance = distances[current] + current.DistanceTo(neighbour);
                if (distance < distances[neighbour])
                {
                    distances[neighbour] = distance;
                    predecessors[neighbour] = current;
                }
            }
        }

        return new Route([]);
    }

    // An insertion sort: stable, which settles ties between equal routes, and quick on a list that is nearly sorted.
    private static void SortByDistance(List<NavigationNode> open, Dictionary<NavigationNode, float> distances)
    {
        for (var sorted = 1; sorted < open.Count; sorted++)
        {
            for (var i = sorted; i > 0 && distances[open[i]] < distances[open[i - 1]]; i--)
                (open[i], open[i - 1]) = (open[i - 1], open[i]);
        }
    }

    private static List<NavigationNode> TraceBack(NavigationNode end, Dictionary<NavigationNode, NavigationNode> predecessors)
    {
        List<NavigationNode> route = [end];
        while (predecessors.TryGetValue(route[0], out var previous))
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
