namespace VelvetChair.Game.Story.Tutorial;

/// <summary>Picks, for each run of its step's group, the client that the step is about.</summary>
public abstract class TutorialClientObserver
{
    private readonly ObservableProperty<ClientData?> _chosen = new(null);

    /// <summary>The chosen client, also to a late subscriber.</summary>
    public Observable<ClientData> ClientObserver => _chosen.Where(client => client is not null).Select(client => client!);

    public ClientData? Chosen => _chosen.Value;

    public void StartOrderObserver(CompositeDisposable run)
    {
        _chosen.Value = null;
        Watch(run);
    }

    protected abstract void Watch(CompositeDisposable run);

    protected void OnValidClient(ClientData client) => _chosen.Value = client;
}

/// <summary>The client announced so many after the run began: 0 is the next one.</summary>
public sealed class NumberClientObserver : TutorialClientObserver
{
    public int clientIndex;

    protected override void Watch(CompositeDisposable run) =>
        run.Add(Broker.Receive<ClientData>().Skip(clientIndex).Take(1).Subscribe(OnValidClient));
}

/// <summary>The first client of a level being prepared who walks in wanting a service of this type.</summary>
public sealed class OrderTypeClientObserver : TutorialClientObserver
{
    public ProcedureType orderType;

    protected override void Watch(CompositeDisposable run) => run.Add(Broker.Receive<FlowEvent>()
        .Where(flow => flow == FlowEvent.PrepareLevel)
        .SelectMany(_ => Broker.Receive<ClientData>())
        .SelectMany(client => client.Status.Where(status => status == Status.Moving).Take(1)
            .SelectMany(_ => client.CurrentOrderType.Where(type => type == orderType).Take(1))
            .Select(_ => client))
        .Take(1)
        .Subscribe(OnValidClient));
}
