namespace VelvetChair.Game.Story.Tutorial;

/// <summary>
/// Brings in a client of the lesson's own, with known orders, when its step first shows: the salon then serves it like
/// any other. It brings one in for as long as the game runs, so a second run of the group meets the level's own queue.
/// </summary>
public abstract class CreatePredefinedClient : StepCompanion
{
    /// <summary>In the order of service.</summary>
    public ProcedureType[] orders = [];

    /// <summary>The fill held on the client's ring until a booster is used.</summary>
    public float timerValue = 1;

    /// <summary>The client brought in, if any.</summary>
    public ClientData? data;

    /// <summary>Whether the ring comes up at once, as for a client who waits for a station.</summary>
    public virtual bool ShowsRing => false;

    protected override void Act(StepSettings step) => Broker.Publish(new CreatePredefinedClientRequest(this));

    /// <summary>Where the client stands at first, by the name of a waypoint; none when the salon has no such place.</summary>
    public abstract string? GetSpawnPlace(LevelNavigation navigation);

    /// <summary>Hands the new client, standing at its place, to the salon.</summary>
    public abstract void OnCreated(ClientData client, IClientDataProvider clients);
}

/// <summary>A client who walks from a waypoint to wait for a station, like one who has just come in.</summary>
public sealed class CreatePredefinedAwaitingClient : CreatePredefinedClient
{
    public string spawnPositionId = "";

    public override bool ShowsRing => true;

    public override string? GetSpawnPlace(LevelNavigation navigation) =>
        navigation.nodes.Exists(node => node.Name == spawnPositionId) ? spawnPositionId : null;

    public override void OnCreated(ClientData client, IClientDataProvider clients)
    {
        Broker.Publish(client);
        client.Status.Value = Status.GoToReception;
    }
}

/// <summary>A client already seated at a station, sent there as if the player had chosen it.</summary>
public sealed class CreatePredefinedClientOnProcedure : CreatePredefinedClient
{
    private const float FastForward = 100;

    /// <summary>The station's name in the salon.</summary>
    public string procedureObjectId = "";

    public override string? GetSpawnPlace(LevelNavigation navigation) =>
        navigation.proceduresNavigationData.Find(each => each.procedure.Node.Name == procedureObjectId) is { } station
            ? station.clientNavPoint.Name
            : null;

    public override void OnCreated(ClientData client, IClientDataProvider clients)
    {
        // A station may offer several services, as the basin does: it is asked for the one that the client wants.
        var station = Scene.FindAll<Procedure>().First(each => each.Node.Name == procedureObjectId);
        var wanted = (client.CurrentOrderType.Value, client.LastProcedureColorRequirement);
        station.SetActiveProcedureData(wanted.Value);
        client.Status.Value = Status.WaitingOrderHandling;
        Broker.Publish(client);
        client.CurrentOrder.Procedure = station.ActiveProcedureData;
        station.ActiveProcedureData.CurrentClient.Value = client;

        // The client is seen already seated: her walk and sitting down pass in a blink.
        var animator = client.View.SceneObject.GetInChildren<Animator>()!;
        animator.Speed = FastForward;
        client.Status.Where(status => status is Status.Procedure or Status.WaitingForPlayer).Take(1)
            .Subscribe(_ => animator.Speed = 1);
        clients.SetSelectedClient(client.Id);
        Broker.Publish(new ProcedureSelectedMessage(station, [wanted]));
    }
}

/// <summary>Asks the salon to bring in a lesson's client.</summary>
public sealed record CreatePredefinedClientRequest(CreatePredefinedClient Companion);
