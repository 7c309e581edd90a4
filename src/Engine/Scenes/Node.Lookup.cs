namespace VelvetChair.Engine.Scenes;

// Finding components and nodes. Inactive nodes count.
public partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component that the template must have put on this node.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>On this node or its nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>On this node or the first below it that has one.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>()
    {
        List<T> found = [];
        CollectComponents(found);
        return found;
    }

    /// <summary>Follows '/'-separated names, each to the first child that bears it.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, segment) => node?._children.Find(child => child.Name == segment));

    /// <summary>Depth first, parents before their children.</summary>
    public List<Node> SelfAndDescendants()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    private void CollectComponents<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
            child.CollectComponents(found);
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes);
    }
}
