namespace VelvetChair.Game.Simulation;

/// <summary>The state of the player's character, and the clients as the administrator looks them up.</summary>
public interface IAdministratorDataProvider
{
    ObservableProperty<PlayerStatus> PlayerStatus { get; }

    IAdministrator Administrator { get; }

    /// <summary>The waypoint where the character stands, or stood before the running walk.</summary>
    string LocationId { get; set; }

    string ReceptionNodeName { get; }

    ObservableProperty<bool> IsOnRecepton { get; }

    ObservableProperty<string> GetSelectedClientId();

    ClientData? GetSelectedClientData();

    ClientData? GetClient(string id);
}

/// <summary>Announces itself on the broker when it is created.</summary>
public sealed class AdministratorDataProvider : IAdministratorDataProvider
{
    private readonly SessionDataStorage _sessionDataStorage;

    public AdministratorDataProvider(SessionDataStorage sessionDataStorage, IAdministrator view)
    {
        _sessionDataStorage = sessionDataStorage;
        Administrator = view;
        LocationId = ReceptionNodeName;
        PlayerStatus.IsEqual(Simulation.PlayerStatus.Moving).Subscribe(_ => IsOnRecepton.Value = false);
        Broker.Publish(this);
    }

    public ObservableProperty<PlayerStatus> PlayerStatus { get; } = new(Simulation.PlayerStatus.Idle);

    public IAdministrator Administrator { get; }

    public string LocationId { get; set; }

    public string ReceptionNodeName => "node_reception";

    public ObservableProperty<bool> IsOnRecepton { get; } = new(false);

    public ObservableProperty<string> GetSelectedClientId() => _sessionDataStorage.SelectedClient;

    public ClientData? GetSelectedClientData() => GetClient(GetSelectedClientId().Value);

    public ClientData? GetClient(string id) => _sessionDataStorage.ClientDatas.Find(client => client.Id == id);
}
