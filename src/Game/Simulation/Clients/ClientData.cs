using System.Globalization;

namespace VelvetChair.Game.Simulation;

/// <summary>One client of the running level. The record itself is published to announce the client.</summary>
public sealed class ClientData
{
    private readonly List<ResourceData> _rewards = [];

    public ClientData(ClientOrderSettings settings, float speed)
    {
        Id = settings.ID.ToString(CultureInfo.InvariantCulture);
        Speed = speed;
        SpawnTime = settings.Delay;
        Orders = settings.Orders;
        OrdersQueue = Orders.AsEnumerable().GetEnumerator();
        OrdersQueue.MoveNext();
        CurrentOrderType = new(OrdersQueue.Current);
        UpdateColorRequirement();
    }

    public string Id { get; }

    /// <summary>Seconds after the start of the queue at which the client arrives at the latest.</summary>
    public int SpawnTime { get; }

    /// <summary>World units a second.</summary>
    public float Speed { get; }

    public ProcedureType[] Orders { get; }

    /// <summary>Stands on the order being served.</summary>
    public IEnumerator<ProcedureType> OrdersQueue { get; }

    public Order CurrentOrder { get; } = new();

    public ObservableProperty<ProcedureType> CurrentOrderType { get; }

    /// <summary>The colour that the current order asks for.</summary>
    public ProcedureColor LastProcedureColorRequirement { get; private set; }

    public ObservableProperty<Status> Status { get; } = new(Simulation.Status.Default);

    public ObservableProperty<bool> IsOnSofa { get; } = new(false);

    /// <summary>The client's figure, from the moment of spawning.</summary>
    public IClientView View { get; set; } = null!;

    /// <summary>The waypoint where the client stands, or the next one on the way.</summary>
    public string PlaceId { get; set; } = "";

    public void AddReward(IEnumerable<ResourceData> reward) => _rewards.AddRange(reward);

    /// <summary>What the client owes so far, one line for each resource.</summary>
    public IEnumerable<ResourceData> GetRewards() => _rewards.Group();

    public void UpdateColorRequirement() => LastProcedureColorRequirement = Rng.Pick(OrdersQueue.Current.GetPossibleColors());
}
