namespace VelvetChair.Game.Feedback;

/// <summary>Idle effects, one stack for each kind. It grows on demand and outlives every scene.</summary>
public sealed class EffectsPool
{
    private readonly Dictionary<Type, Kind> _kinds = [];
    private readonly Node _poolParent = Scene.Surviving.Root.AddChild(new Node("pool"));

    /// <param name="templates">Of several templates of one kind, the first is used.</param>
    public EffectsPool(IEnumerable<Template<PoolableEffect>> templates)
    {
        foreach (var template in templates)
            InitPrefab(template);
    }

    /// <summary>A running instance, which comes back by switching itself off; null if the kind has no template.</summary>
    public T? Take<T>() where T : PoolableEffect
    {
        if (!_kinds.TryGetValue(typeof(T), out var kind))
            return null;

        if (kind.Idle.Count == 0)
            Add(kind);

        var effect = kind.Idle.Pop();
        effect.Node.Active = true;
        effect.onRelease.Subscribe(_ => kind.Idle.Push(effect));
        return (T)effect;
    }

    private void InitPrefab(Template<PoolableEffect> template)
    {
        var sample = template();
        var kind = new Kind(template, []);
        if (!_kinds.TryAdd(sample.GetType(), kind))
            return;

        for (var i = 0; i < sample.DefaultInstancesCount; i++)
            Add(kind);
    }

    private void Add(Kind kind)
    {
        var effect = kind.Template();
        _poolParent.AddChild(effect.Node.Hidden());
        kind.Idle.Push(effect);
    }

    private sealed record Kind(Template<PoolableEffect> Template, Stack<PoolableEffect> Idle);
}
