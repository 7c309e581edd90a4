using static VelvetChair.Engine.Reactive.ReactiveHelpers;

namespace VelvetChair.Game.Simulation;

/// <summary>Whichever of the two controllers the control group uses.</summary>
public interface IAdministratorController;

/// <summary>
/// Turns the player's taps into the administrator's tasks. This file holds the errands (payments, items, walks) and the
/// sending of clients; the one beside it holds her work at the stations.
/// </summary>
public partial class AdministratorController : IAdministratorController, IDisposable
{
    /// <summary>How far into the take animation the item reaches the hand.</summary>
    private const float PickUpSeconds = 0.5f;

    private readonly LevelNavigation _navigation;

    /// <summary>Fires for every task offered, accepted or not.</summary>
    private readonly Signal<Unit> _newQueueItem = new();

    public AdministratorController(
        IAdministratorDataProvider dataProvider,
        IQueueController ordersQueue,
        HandsController hands,
        LevelNavigation navigation)
    {
        DataProvider = dataProvider;
        OrdersQueue = ordersQueue;
        Hands = hands;
        _navigation = navigation;
        Disposables =
        [
            Broker.Receive<ProductionItem.PickItem>().Subscribe(CreateMoveAndTakeQueueItem),
            Broker.Receive<RunProcedureRequest>().Subscribe(request => StartProcedure(request.client)),
            Broker.Receive<NavigationClickMessage>().Subscribe(click => WalkTo(click.Node)),
            ChosenClients().Subscribe(id => TakePaymentOf(DataProvider.GetClient(id))),
            TappedProcedures().Where(procedure => procedure.IsBreakable).Subscribe(OnBreakableStepTapped),
            Broker.Receive<ProcedureSelectedMessage>().Where(choice => choice.Value.IsFree()).Subscribe(SendSelectedClient),
            TappedProcedures().Subscribe(ServeIfWaiting),
            DataProvider.IsOnRecepton.Subscribe(View.SetIsOnRecepton),
        ];
        DataProvider.IsOnRecepton.Value = true;
    }

    protected IAdministratorDataProvider DataProvider { get; }

    protected IQueueController OrdersQueue { get; }

    protected HandsController Hands { get; }

    /// <summary>Everything that ends with the location.</summary>
    protected CompositeDisposable Disposables { get; }

    private IAdministrator View => DataProvider.Administrator;

    public void Dispose()
    {
        Disposables.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ProductionMachine.ProductionPickedMessage Picked(ProductionItem.PickItem offer, int hand) =>
        new(HandIndex: hand, Id: offer.Index, Sprite: offer.Icon, ItemOwner: offer.sender);

    /// <summary>The hand counts as full from the tap on, so that the player can queue the delivery at once.</summary>
    protected virtual void CreateMoveAndTakeQueueItem(ProductionItem.PickItem offer)
    {
        var hand = Hands.FreeHand;
        if (offer.Item.Reserved || hand < 0)
            return;

        var pickUp = new QueueItem(offer.PlaceId, () => TakeItem(offer, hand), When(View.LockedByAnimation, false), Never)
        {
            item = offer.Item,
        };
        if (AddToQueue(pickUp, offer.SceneAnchor))
        {
            offer.Item.Reserved = true;
            Hands.Reserve(hand, offer.Item.Key);
        }
    }

    /// <summary>Fires whenever the property holds one of the values, its present one included.</summary>
    private static Observable<Unit> When<T>(Observable<T> property, params T[] values) =>
        property.EqualsAny(values).AsUnitObservable();

    /// <summary>
    /// Another tap on the selected client counts too, so that a payment refused by a full queue can be asked for again.
    /// </summary>
    private static Observable<string> ChosenClients() => Observable.Merge(
        Broker.Receive<ClientSelectMessage>().Select(selection => selection.Value),
        Broker.Receive<ClientClickMessage>().Select(click => click.Value));

    private bool AddToQueue(QueueItem queueItem, Node? iconParent)
    {
        _newQueueItem.Publish(Unit.Default);
        return OrdersQueue.Add(queueItem, iconParent);
    }

    private void TakeItem(ProductionItem.PickItem offer, int hand)
    {
        var mirrored = View.SceneAnchor.Position.X > offer.sender.Position.X;
        View.PlayTakeItem(offer.Item.Key.productionType, offer.Icon, mirrored);
        Disposables.Add(Frames.After(PickUpSeconds).Subscribe(_ => Broker.Publish(Picked(offer, hand))));
    }

    // The first offer is the walk itself; the next one, whatever it is, cuts the walk short.
    private void WalkTo(NavigationNode node) => AddToQueue(
        new QueueItem(node.Name, () => DataProvider.IsOnRecepton.Value = true, Immediately, _newQueueItem.Skip(1)),
        iconParent: null);

    private void TakePaymentOf(ClientData? client)
    {
        if (client?.Status.Value != Status.WaitingPaying)
            return;

        var payment = new QueueItem(
            DataProvider.ReceptionNodeName,
            () => StartPayment(client),
            When(client.Status, Status.PayingSuccess),
            When(client.Status, Status.GoToExit))
        {
            clientData = client,
        };
        AddToQueue(payment, client.View.IndicatorPosition);
    }

    private void StartPayment(ClientData client)
    {
        DataProvider.IsOnRecepton.Value = true;
        if (client.Status.Value == Status.WaitingPaying)
            client.Status.Value = Status.Pay;
    }

    private void SendSelectedClient(ProcedureSelectedMessage choice)
    {
        if (DataProvider.GetSelectedClientData() is not { } client)
            return;

        var (station, order) = (choice.Value, client.CurrentOrderType.Value);
        var fits = station.IsProcedureTypeRelevant(order)
            && choice.allowedProcedures.Contains((order, client.LastProcedureColorRequirement));
        if (!fits || client.Status.Value != Status.WaitingOrderHandling)
        {
            Broker.Publish(new IrrelevantOrderAttept(client, station.ActiveProcedureData));
            View.OnIrrelevantOrder();
            return;
        }

        station.SetActiveProcedureData(order);
        station.OnPrepare();
        var procedure = station.ActiveProcedureData;
        procedure.Status.Value = ProcedureStatus.WaitingClient;
        client.CurrentOrder.Procedure = procedure;
        procedure.CurrentClient.Value = client;
        client.Status.Value = Status.GoToProcedure;
    }
}
