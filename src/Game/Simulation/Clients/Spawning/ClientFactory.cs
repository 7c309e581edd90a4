namespace VelvetChair.Game.Simulation;

/// <summary>Gives a client a pooled figure that suits the orders.</summary>
public sealed class ClientFactory(ClientsPool pool)
{
    public ClientView Spawn(ClientData clientData, Vector2 spawnPoint)
    {
        var view = TakeFigureFor(clientData.Orders);
        view.Init(clientData);
        TransformsRegistry.Get("Root")?.AddChild(view.Node);
        view.Node.LocalPosition = spawnPoint;
        return view;
    }

    public void DeSpawn(ClientView view)
    {
        if (!view.Node.IsDestroyed)
            pool.Despawn(view);
    }

    private ClientView TakeFigureFor(ProcedureType[] orders)
    {
        // The idle figures and two rounds of new ones cover every template; if none suits, any figure will do.
        var patience = pool.IdleCount + (2 * pool.TemplateCount);
        List<ClientView> rejected = [];
        var view = pool.Spawn();
        while (view.forbiddenProcedures.Intersect(orders).Any() && rejected.Count < patience)
        {
            rejected.Add(view);
            view = pool.Spawn();
        }

        rejected.ForEach(DeSpawn);
        return view;
    }
}
