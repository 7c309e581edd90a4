namespace VelvetChair.Game.Simulation;

/// <summary>Keeps the client figures for the whole run, so that a client walking in rarely costs a new one.</summary>
public sealed class ClientsPool
{
    private readonly Queue<ClientView> _idle = [];
    private readonly Container _container;
    private readonly IEnumerator<Template<ClientView>> _templates;
    private readonly Node _holder = new("inactive clients");

    public ClientsPool(Template<ClientView>[] views, Container container, int initialQueueSize)
    {
        _container = container;
        _templates = GetViewsEnumerator(views).GetEnumerator();
        TemplateCount = views.Length;
        Scene.Surviving.Root.AddChild(_holder);

        // Building each figure once loads its art, which a client walking in would otherwise make the level wait for.
        foreach (var template in views)
            template();
        for (var i = 0; i < initialQueueSize; i++)
            Despawn(Instantiate());
    }

    public int TemplateCount { get; }

    public int IdleCount => _idle.Count;

    /// <summary>The templates in shuffled rounds, without end, and never the same one twice running.</summary>
    public static IEnumerable<T> GetViewsEnumerator<T>(T[] views)
        where T : class
    {
        T? last = null;
        while (true)
        {
            foreach (var view in views.OrderBy(_ => Rng.Value))
            {
                if (view != last || views.Length == 1)
                    yield return last = view;
            }
        }
    }

    /// <summary>The figure that has been idle longest, or a new one.</summary>
    public ClientView Spawn()
    {
        var view = _idle.Count > 0 ? _idle.Dequeue() : Instantiate();
        view.Node.Active = true;
        return view;
    }

    public void Despawn(ClientView view)
    {
        _holder.AddChild(view.Node);
        _idle.Enqueue(view);
        view.Node.Active = false;
    }

    private ClientView Instantiate()
    {
        _templates.MoveNext();
        return _container.Instantiate(_templates.Current, _holder);
    }
}
