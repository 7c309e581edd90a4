namespace VelvetChair.Game.Simulation;

/// <summary>Finds a client a place to wait (on the sofa, at the desk, beside a station) and waits there for a station.</summary>
internal sealed class ClientWaiting(ClientData client, ClientServices services, ClientWalk walk, ClientPatience patience)
    : IDisposable
{
    /// <summary>About a figure's width: a place is free once its last user stands this far from it.</summary>
    private const float Clearance = 1;

    private readonly SerialDisposable _betterPlaceWatch = new();
    private readonly SerialDisposable _stormingOut = new();
    private readonly SerialDisposable _leaving = new();
    private QueuePlace? _leftPlace;
    private string? _moveAwayPoint;

    public void GoToWaitingPlace()
    {
        var place = TakePlace();
        client.View.Collider.Enabled = false;
        _betterPlaceWatch.Disposable = Broker.Receive<WaitingPlaceReleased>()
            .Take(1)
            .Subscribe(_ => client.Status.Value = Status.GoToReception);
        walk.To(place, OnWaitingPlaceReached);
    }

    /// <summary>Steps aside to wait for the next order, or goes to pay after the last.</summary>
    public void MoveOnToNextOrder()
    {
        if (!client.OrdersQueue.MoveNext())
        {
            client.CurrentOrder.Status = OrderStatus.WaitingToPaying;
            client.Status.Value = Status.GoToReception;
            return;
        }

        _moveAwayPoint = services.Navigation.TakeProcedureMoveAwayPoint(client.CurrentOrder.Procedure!.Name);
        walk.To(_moveAwayPoint, () =>
        {
            client.UpdateColorRequirement();
            client.CurrentOrderType.Value = client.OrdersQueue.Current;
            client.CurrentOrder.Status = OrderStatus.WaitingToHandling;
            WaitForAnOrder(ClientsLogic.AwaitType.Procedure);
        });
    }

    /// <summary>Ends the wait and gives up the place.</summary>
    public void Stop()
    {
        patience.Stop();
        _betterPlaceWatch.Disposable = null;
        client.IsOnSofa.Value = false;
        LeavePlace();
        if (_moveAwayPoint is not null)
        {
            services.Navigation.FreeMoveAwayPoint(_moveAwayPoint);
            _moveAwayPoint = null;
        }
    }

    public void Dispose()
    {
        _betterPlaceWatch.Dispose();
        _stormingOut.Dispose();
        ReleaseLeftPlace(announce: false);
        _leaving.Dispose();
    }

    private string TakePlace()
    {
        var (place, type) = client.CurrentOrder.Status == OrderStatus.WaitingToPaying
            ? (services.Navigation.TakeFreePaymentPlaceId(client.Id), ReceptionType.Reception)
            : services.Navigation.TakeFreeReceptionPlaceAndType(client.Id);
        client.IsOnSofa.Value = type == ReceptionType.Sofa;
        return place;
    }

    private void OnWaitingPlaceReached()
    {
        _betterPlaceWatch.Disposable = null;
        if (client.CurrentOrder.Status == OrderStatus.WaitingToHandling)
        {
            WaitForAnOrder(ClientsLogic.AwaitType.Sofa);
            WatchForAPlace();
        }
        else
        {
            client.Status.Value =
                client.CurrentOrder.Status == OrderStatus.WaitingToPaying ? Status.WaitingPaying : Status.GoToExit;
        }

        client.View.Collider.Enabled = true;
    }

    private void WaitForAnOrder(ClientsLogic.AwaitType awaitType)
    {
        client.Status.Value = Status.WaitingOrderHandling;

        // The same service in another colour leaves the order type unchanged, so the figure would not notice by itself.
        var icon = services.OrderSprites.GetSprite(client.CurrentOrderType.Value, client.LastProcedureColorRequirement);
        client.View.SetAwaitIcon(icon);
        var wait = patience.Start(awaitType, StormOut, onRedZone: () => client.View.PlayLittleAngryness());
        client.View.SetTimer(wait, patience.Ended);
        Broker.Publish(new ClientProcedureRequestMessage(client));
    }

    private void StormOut()
    {
        var previous = client.Status.Value;
        client.CurrentOrder.Status = OrderStatus.Failure;
        client.Status.Value = Status.GoToExit;
        _stormingOut.Disposable = client.View.PlayHugeAngryness().Subscribe(_ => client.View.SetMoving(true));
        Broker.Publish(new ClientAngry(client, previous));
    }

    // Whoever takes the place next would otherwise sit down on a client who is still getting up from it.
    private void LeavePlace()
    {
        _leftPlace = services.Navigation.PlaceOf(client.Id);
        if (_leftPlace is null)
            return;

        var spot = services.Navigation.GetTransform(_leftPlace.Id).Position;
        if (Vector2.Distance(client.View.Position, spot) > Clearance)
            ReleaseLeftPlace();
        else
            _leaving.Disposable = Frames.Every.Where(_ => Vector2.Distance(client.View.Position, spot) > Clearance)
                .Subscribe(_ => ReleaseLeftPlace());
    }

    /// <summary>Lets the others know, so that whoever waits without a place of her own can take it.</summary>
    private void ReleaseLeftPlace(bool announce = true)
    {
        _leaving.Disposable = null;
        var wasHers = _leftPlace?.ClientId == client.Id;
        if (wasHers)
            _leftPlace!.ClientId = "";
        _leftPlace = null;
        if (wasHers && announce)
            Broker.Publish(new WaitingPlaceReleased());
    }

    /// <summary>
    /// With every place taken she stands on the last one with its owner; she moves to the first place that frees, her
    /// patience running on.
    /// </summary>
    private void WatchForAPlace()
    {
        if (services.Navigation.PlaceOf(client.Id) is not null)
            return;

        _betterPlaceWatch.Disposable = Broker.Receive<WaitingPlaceReleased>().Take(1).Subscribe(_ =>
        {
            var place = TakePlace();
            if (services.Navigation.PlaceOf(client.Id) is null)
                WatchForAPlace();
            else
                walk.To(place, () => client.Status.Value = Status.WaitingOrderHandling);
        });
    }
}
