namespace VelvetChair.Driver;

/// <summary>
/// What a person sees of a running level: who waits for what, which stations are free, what Mira holds and has been told to do.
/// </summary>
public sealed class SalonSight
{
    private readonly Container _services;

    public SalonSight()
    {
        var location = Scene.FindAll<LevelNavigation>().Single().Node.Scene!;
        _services = location.Container;
        Stations = [.. location.Root.GetAllInChildren<Procedure>().Where(station => station.Node.IsLive)];
        Machines = [.. location.Root.GetAllInChildren<ProductionMachineBase>().Where(machine => machine.Node.IsLive)];
    }

    public Procedure[] Stations { get; }

    public ProductionMachineBase[] Machines { get; }

    /// <summary>The clients who have come in and not yet gone out.</summary>
    public IEnumerable<ClientData> Clients =>
        _services.Resolve<IClientDataProvider>()
            .All()
            .Where(client => client.Status.Value is not (Status.Default or Status.Exited));

    /// <summary>Whether every client of the level has come in, some of whom may have gone since.</summary>
    public bool AllCameIn => _services.Resolve<IClientDataProvider>().All().All(client => client.Status.Value != Status.Default);

    public ClientData? Selected => _services.Resolve<IAdministratorDataProvider>().GetSelectedClientData();

    public HandsController Hands => _services.Resolve<HandsController>();

    public bool CanTakeTask => _services.Resolve<IQueueController>().Available();

    /// <summary>How many numbered pins stand in the room: the tasks that Mira has yet to finish.</summary>
    public static int Pins => Scene.FindAll<QueueItemView>().Count(pin => pin.IsRunning);

    public static bool HasPin(Node anchor) => anchor.GetInChildren<QueueItemView>() is not null;

    /// <summary>The item that the client's next step uses up; the default key when it uses none.</summary>
    public static ProductionItemKey ItemWantedBy(ClientData client) =>
        client.CurrentOrder.Procedure?.CurrentStep.Step.requirement switch
        {
            null or ProductionType.Nothing => default,
            var type => new ProductionItemKey(type.Value, client.LastProcedureColorRequirement),
        };

    /// <summary>The open selection circle's button with this icon.</summary>
    public static Node? CircleButton(Sprite? icon) =>
        Scene.FindAll<SelectionCircleItem>().FirstOrDefault(item => item.Node.IsLive && item.image.Sprite == icon)?.Node;

    public override string ToString() => string.Join(", ", Clients.Select(client => $"client {client.Id} {client.Status}"));

    public Sprite OrderIcon(ClientData client) =>
        _services.Resolve<OrderSpritesProvider>().GetSprite(client.CurrentOrderType.Value, client.LastProcedureColorRequirement);

    /// <summary>The free station that serves the client's order and pays best.</summary>
    public Procedure? FreeStationFor(ClientData client) => Stations
        .Where(station => station.IsFree() && station.IsProcedureTypeRelevant(client.CurrentOrderType.Value))
        .MaxBy(station => station.allProcedureDatas[client.CurrentOrderType.Value].Reward.Sum(line => line.Count));

    /// <summary>Whether a hand holds such an item that is not already on its way to somebody.</summary>
    public bool HasSpare(ProductionItemKey key) =>
        Hands.Data.Count(held => held == key) > Clients.Count(client => IsBeingBrought(key, client));

    private static bool IsBeingBrought(ProductionItemKey key, ClientData client) =>
        client.Status.Value is Status.WaitingForPlayer or Status.Paused
        && HasPin(client.View.IndicatorPosition)
        && ItemWantedBy(client) == key;
}
