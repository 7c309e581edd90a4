namespace VelvetChair.Game.Story.Tutorial;

/// <summary>
/// Brings the lessons' own clients into this salon, and takes each away when its level ends in any way (won, lost,
/// restarted or left) or when it has walked out, so that no figure outlives its level. One asked for before the day
/// begins walks in as it begins, ahead of the queue. Their ids count down from -10 for the whole run, apart from the
/// queue's, which count up from 0.
/// </summary>
public sealed class PredefinedClients : IDisposable
{
    private const int FirstId = -10;

    private readonly IClientDataProvider _clients;
    private readonly ClientFactory _factory;
    private readonly LevelNavigation _navigation;
    private readonly BaseSettings _baseSettings;
    private readonly FlowStatusProvider _flow;
    private readonly CompositeDisposable _disposables = [];
    private readonly SerialDisposable _waitingForTheDay = new();

    public PredefinedClients(
        IClientDataProvider clients, ClientFactory factory, IPathProvider navigation, BaseSettings baseSettings, FlowStatusProvider flow)
    {
        (_clients, _factory, _navigation, _baseSettings, _flow) = (clients, factory, (LevelNavigation)navigation, baseSettings, flow);
        _disposables.Add(_waitingForTheDay);
        _disposables.Add(Broker.Receive<CreatePredefinedClientRequest>().Subscribe(request => OnRequest(request.Companion)));
    }

    public void Dispose() => _disposables.Dispose();

    private void OnRequest(CreatePredefinedClient companion)
    {
        if (_flow.IsLevelRunning.Value)
        {
            Create(companion);
            return;
        }

        _waitingForTheDay.Disposable = Broker.Receive<FlowEvent>()
            .Where(flow => flow == FlowEvent.StartLevel || flow.EndsLevel())
            .Take(1)
            .Where(flow => flow == FlowEvent.StartLevel)
            .Subscribe(_ => Create(companion));
    }

    private void Create(CreatePredefinedClient companion)
    {
        if (companion.GetSpawnPlace(_navigation) is not { } place)
        {
            Log.Warning($"no place in the salon for the lesson's client of {companion.GetType().Name}");
            return;
        }

        var entry = new ClientOrderSettings { ID = Runtime.Local<Ids>().Next--, Delay = 0, Orders = companion.orders };
        var client = new ClientData(entry, _baseSettings.clientSpeed);
        var view = _factory.Spawn(client, _navigation.GetTransform(place).Position);
        client.PlaceId = place;
        client.View = view;
        view.Collider.Enabled = true;
        view.SetMoving(false);
        companion.data = client;

        var lifetime = new CompositeDisposable();
        _disposables.Add(lifetime);
        lifetime.Add(Disposable.Create(() => view.Node.Destroy()));
        var hold = view.Node.AddChild(new Node("ring hold"));
        hold.Add(new RingHold(view.progressBar, companion.timerValue));
        lifetime.Add(Broker.Receive<ApplyBooster>().Take(1).Subscribe(_ => hold.Destroy()));
        lifetime.Add(Broker.Receive<FlowEvent>().Where(flow => flow.EndsLevel()).AsUnitObservable()
            .Merge(client.Status.IsEqual(Status.Exited).AsUnitObservable())
            .Take(1)
            .Subscribe(_ => lifetime.Dispose()));

        companion.OnCreated(client, _clients);
        if (companion.ShowsRing)
            lifetime.Add(Frames.Next.Subscribe(_ => view.progressBar.Node.Active = true));
    }

    private sealed class Ids
    {
        public int Next = FirstId;
    }

    /// <summary>Keeps the ring at one fill, after the frame's own updates have drawn theirs.</summary>
    private sealed class RingHold(RadialProgressBar ring, float fill) : Component
    {
        protected override void OnLateFrame() => ring.SetFillBar(fill);
    }
}
