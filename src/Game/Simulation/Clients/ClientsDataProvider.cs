/*
 * Keeps the level's list of clients current and gives out waiting and paying times. A ClientData
 * published on the broker is added to the list, and a won or lost level empties it. The list and
 * the selection live in the session storage, so other holders of that storage see the same ones,
 * while the times are read from the settings on each call.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>The clients of the level, the selection, and how long things take for them.</summary>
public interface IClientDataProvider
{
    /// <summary>Every client announced in this level.</summary>
    List<ClientData> All();

    bool SetSelectedClient(string id);

    float GetProcedureAwaitTime();

    float GetReceptionAwaitTime(ReceptionType type);

    float GetReceptionPayTime();
}

/// <inheritdoc cref="IClientDataProvider"/>
public sealed class ClientsDataProvider : IClientDataProvider, IDisposable
{
    private readonly SessionDataStorage _storage;
    private readonly BaseSettings _baseSettings;
    private readonly ReceptionDataProvider _receptionData;
    private readonly IDisposable _subscriptions;

    public ClientsDataProvider(SessionDataStorage storage, BaseSettings baseSettings, ReceptionDataProvider receptionData)
    {
        _storage = storage;
        _baseSettings = baseSettings;
        _receptionData = receptionData;
        // Both handlers ask All() at each message, since GameDataLoader puts a new list into the
        // storage and one held from here would go stale.
        _subscriptions = Disposable.Combine(
            Broker.Receive<ClientData>().Subscribe(client => All().Add(client)),
            Broker.Receive<FlowEvent>().EqualsAny(FlowEvent.LevelFailed, FlowEvent.LevelWon).Subscribe(_ => All().Clear()));
    }

    public List<ClientData> All() => _storage.ClientDatas;

    public bool SetSelectedClient(string id)
    {
        _storage.SelectedClient.Value = id;
        return true;
    }

    public float GetProcedureAwaitTime() => _baseSettings.clientAwaitTime;

    public float GetReceptionAwaitTime(ReceptionType type) => _receptionData.GetReceptionSettings(type).awaitTime;

    public float GetReceptionPayTime() => _receptionData.GetPayTime();

    public void Dispose() => _subscriptions.Dispose();
}
