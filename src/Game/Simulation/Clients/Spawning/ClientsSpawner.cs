/*
 * Turns order settings into clients and takes each from the queue to the exit. Run publishes the
 * clients and starts a timer for each; a timer, or the departure of the last active client, calls
 * SpawnClient, which brings in whoever is next in ClientsData. A client that has exited gives its
 * figure back, and the end of a level drops the timers, the subscriptions and the remaining
 * figures together.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>
/// Brings a level's clients in, each at the queue's time or as soon as the salon runs empty, and takes their figures back.
/// </summary>
public sealed class ClientsSpawner
{
    private static readonly string[] EntryNodes = ["1", "2"];
    private static readonly Vector2 OutOfSight = new(-100, 0);

    private readonly ClientFactory _clientFactory;
    private readonly BaseSettings _baseSettings;
    private readonly CompositeDisposable _levelDisposable = [];
    private readonly Dictionary<ClientData, IDisposable> _timers = [];
    private readonly List<ClientView> _spawned = [];
    private int _activeClients;
    private int _nextClient;

    public ClientsSpawner(ClientFactory clientFactory, BaseSettings baseSettings)
    {
        _clientFactory = clientFactory;
        _baseSettings = baseSettings;
        Broker.Receive<FlowEvent>().Where(flowEvent => flowEvent.EndsLevel()).Subscribe(OnLevelEnd);
    }

    /// <summary>The level's clients in order of arrival. It stays until the next level starts.</summary>
    public List<ClientData> ClientsData { get; private set; } = [];

    public void Run(ClientOrderSettings[] clientSettings)
    {
        ClientsData = [];
        AddClients(clientSettings);
        // SpawnClient goes by position, so the list must be in order of time; clients with equal
        // times keep the order of the settings.
        ClientsData = [.. ClientsData.OrderBy(client => client.SpawnTime)];
        _nextClient = 0;
    }

    /// <summary>Extends the running queue; the delays count from now.</summary>
    public void AddClients(ClientOrderSettings[] clientSettings) => Array.ForEach(clientSettings, AddClientToQueue);

    public void DeSpawn(ClientView view)
    {
        // A figure no longer listed is left alone, so a second call cannot put it in the pool's
        // queue twice.
        if (_spawned.Remove(view))
            _clientFactory.DeSpawn(view);
    }

    private void AddClientToQueue(ClientOrderSettings entry)
    {
        var client = new ClientData(entry, _baseSettings.clientSpeed);
        Broker.Publish(client);
        ClientsData.Add(client);
        _timers[client] = Frames.After(entry.Delay).Subscribe(SpawnClient).AddTo(_levelDisposable);
        Once(client, Status.GoToExit, OnClientAboutToLeave);
        Once(client, Status.Exited, () => Broker.Publish(new ClientLeftMessage()));
    }

    private void SpawnClient()
    {
        if (_nextClient == ClientsData.Count)
            return;

        var client = ClientsData[_nextClient++];
        _activeClients++;
        // With delays of 5 and 20, if the first client heads for the exit at 12, the second comes
        // in then, and its timer must not fire at 20 and bring in a third.
        _timers[client].Dispose();

        var view = _clientFactory.Spawn(client, OutOfSight);
        _spawned.Add(view);
        Once(client, Status.Exited, () => DeSpawn(view));
        client.PlaceId = Rng.Pick(EntryNodes);
        client.View = view;
        view.Collider.Enabled = true;
        // Set last, so that whoever answers this status finds the view and the place already
        // filled in.
        client.Status.Value = Status.Spawned;
    }

    private void OnClientAboutToLeave()
    {
        // A client stops counting on the way out, so the next may spawn before the figure has
        // gone.
        if (--_activeClients == 0)
            SpawnClient();
    }

    private void OnLevelEnd()
    {
        _activeClients = 0;
        _levelDisposable.Clear();
        _timers.Clear();
        _spawned.ForEach(_clientFactory.DeSpawn);
        _spawned.Clear();
    }

    private void Once(ClientData client, Status status, Action action) =>
        _levelDisposable.Add(client.Status.IsEqual(status).Take(1).Subscribe(action));
}
