namespace VelvetChair.Game.Simulation;

/// <summary>The player's choice among the clients.</summary>
public interface IClientsLogic
{
    /// <summary>Selects a client, or nobody for an empty id. False when that is the selection already.</summary>
    bool SelectClient(string id);
}

/// <summary>Gives every client of the level a <see cref="ClientBehaviour"/>, and keeps the player's selection.</summary>
public sealed class ClientsLogic : IClientsLogic, IDisposable
{
    private readonly ClientServices _services;
    private readonly SessionDataStorage _sessionDataStorage;
    private readonly List<ClientBehaviour> _behaviours = [];
    private readonly CompositeDisposable _disposables;

    public ClientsLogic(
        IClientDataProvider dataProvider,
        LevelNavigation navigation,
        LevelController levelController,
        SessionDataStorage sessionDataStorage,
        OrderSpritesProvider orderSpritesProvider)
    {
        _services = new ClientServices(this, dataProvider, navigation, levelController, orderSpritesProvider);
        _sessionDataStorage = sessionDataStorage;
        _disposables =
        [
            Broker.Receive<ClientClickMessage>().Subscribe(OnClientClick),
            Broker.Receive<ApplyBooster>()
                .Where(booster => booster.Type == ResourceType.ResetAwaitBooster)
                .Subscribe(RestorePatience),
            Broker.Receive<ClientData>().Subscribe(client => _behaviours.Add(new ClientBehaviour(client, _services))),
            Broker.Receive<FlowEvent>().Where(flowEvent => flowEvent.EndsLevel()).Subscribe(StopClients),
            Broker.Receive<IrrelevantOrderAttept>().Subscribe(_ => SelectClient("")),
        ];
    }

    /// <summary>What a client is waiting for, which decides how long the patience lasts.</summary>
    public enum AwaitType
    {
        /// <summary>A station for the first order.</summary>
        Sofa = 0,

        /// <summary>The administrator, to pay.</summary>
        Reception = 1,

        /// <summary>The administrator at a station, or a station for a further order.</summary>
        Procedure = 2,
        Paying = 3,
    }

    public bool SelectClient(string id)
    {
        if (_sessionDataStorage.SelectedClient.Value == id)
            return false;

        _services.Data.SetSelectedClient(id);
        Broker.Publish(new ClientSelectMessage(id));
        return true;
    }

    /// <summary>Clears the selection if it is this client.</summary>
    public void Deselect(ClientData client)
    {
        if (_sessionDataStorage.SelectedClient.Value == client.Id)
            SelectClient("");
    }

    public void Dispose()
    {
        _disposables.Dispose();
        StopClients();
    }

    private void OnClientClick(ClientClickMessage click)
    {
        var client = _services.Data.All().Find(client => client.Id == click.Value);
        if (client?.Status.Value is Status.WaitingPaying or Status.WaitingOrderHandling)
            SelectClient(click.Value);
    }

    private void RestorePatience() => _behaviours.ForEach(behaviour => behaviour.Patience.Restore());

    private void StopClients()
    {
        _behaviours.ForEach(behaviour => behaviour.Dispose());
        _behaviours.Clear();
    }
}

/// <summary>What the behaviours of all clients share.</summary>
internal sealed record ClientServices(
    ClientsLogic Logic,
    IClientDataProvider Data,
    LevelNavigation Navigation,
    LevelController Level,
    OrderSpritesProvider OrderSprites);
