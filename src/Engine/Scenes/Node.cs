using System.Runtime.InteropServices;

namespace VelvetChair.Engine.Scenes;

/// <summary>An object in a scene: a place in the tree, and the components that give it behaviour.</summary>
/// <remarks>A node is dormant until it joins a scene, so a template can be assembled in any order.</remarks>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private int? _layer;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public Scene? Scene => Parent is null ? OwnScene : Parent.Scene;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. See <see cref="IsLive"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The layer by which cameras pick what to draw. Unless set, the parent's.</summary>
    public int Layer
    {
        get => _layer ?? Parent?.Layer ?? 0;
        set => _layer = value;
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// For the walks of every frame, which change no node's children or components and would be slowed by an interface.
    /// </summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <inheritdoc cref="ChildSpan"/>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Set on the hidden root of a scene only.</summary>
    internal Scene? OwnScene
    {
        get;
        init
        {
            field = value;
            IsLive = true;
        }
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Scene?.Container.Inject(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Adopts a node, keeping its local position. Joining a scene injects and wakes its components.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.Reparent(this);
        Scene?.Container.Inject(child);
        child.RefreshLife();
        return child;
    }

    /// <summary>Makes an instance of a template as the last child.</summary>
    public T Instantiate<T>(Template<T> template) where T : Component
    {
        var instance = template();
        AddChild(instance.Node.Root);
        return instance;
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Local<SceneDirector>().Doom(this);

    public override string ToString() => Path;

    /// <summary>Adopts a node without waking it: a loading scene first installs its services.</summary>
    internal void AddUnwoken(Node child)
    {
        child.Reparent(this);
        MarkLife();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Release();
        Reparent(null);
    }

    /// <summary>Brings every component at or below this node in line with whether its node is live.</summary>
    internal void Wake()
    {
        // By index: callbacks may add components and children, which wake by themselves.
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshLife();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.Wake();

            // A callback has moved a child away, and the one that took its place must not be passed over.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    /// <summary>A child came, went, moved, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Reparent(Node? parent)
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        InvalidateTransform();
    }

    private void RefreshLife()
    {
        Parent?.OnChildrenChanged();
        var wasLive = IsLive;
        MarkLife();
        if (IsLive != wasLive)
            Wake();
    }

    private void MarkLife()
    {
        IsLive = Active && !IsDestroyed && (Parent?.IsLive ?? OwnScene is not null);
        foreach (var child in _children)
            child.MarkLife();
    }

    private void Release()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Release();
        foreach (var child in _children.ToArray())
            child.Release();
    }
}
