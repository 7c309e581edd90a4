namespace VelvetChair.Game.Simulation;

/// <summary>Finds figures their way between named waypoints.</summary>
public interface IPathProvider
{
    /// <summary>The shortest walk between two waypoints, by name.</summary>
    WalkPath GetPath(string from, string to);
}

/// <summary>A graph whose waypoints are addressed by name.</summary>
public class DijPathProvider : Graph, IPathProvider
{
    private const float ShortestValidPath = 0.1f;

    private Dictionary<string, NavigationNode> _names = [];

    public WalkPath GetPath(string from, string to)
    {
        var (start, end) = (Find(from), Find(to));
        var route = GetShortestPath(start, end);
        if (route.length < ShortestValidPath)
            Log.Error($"path from {from} to {to} is not valid");

        // Walking through the furniture is better than never arriving.
        return new WalkPath(route.nodes.Count > 0 ? route.nodes : [start, end]);
    }

    public Node GetTransform(string nodeName) => Find(nodeName).Node;

    /// <summary>The first waypoint that stands exactly there, if any.</summary>
    public string? GetName(Vector2 position) => nodes.Find(node => node.Position == position)?.Name;

    protected override void OnEnable() => _names = nodes.ToDictionary(node => node.Name);

    private NavigationNode Find(string name) => _names.TryGetValue(name, out var node)
        ? node
        : throw new KeyNotFoundException($"could not find node {name} among {string.Join(" , ", _names.Keys)}");
}
