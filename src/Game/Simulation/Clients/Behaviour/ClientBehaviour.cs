/*
 * Turns each change of a client's status into an action, handing most of them to helpers for
 * walking, waiting, the station visit and checkout. The helpers write the next status back to the
 * client, which brings control to Enter again, so a client goes from Spawned through waiting,
 * station and payment to GoToExit. Waiting, visit and checkout share one patience, so a wait begun
 * by one replaces a wait begun by another.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>
/// One client's state machine: each status has an entry action here. An action that sets another status runs that
/// status's action before it goes on.
/// </summary>
internal sealed class ClientBehaviour : IDisposable
{
    private readonly ClientData _client;
    private readonly ClientServices _services;
    private readonly ClientWalk _walk;
    private readonly ClientWaiting _waiting;
    private readonly StationVisit _visit;
    private readonly ClientCheckout _checkout;
    private readonly CompositeDisposable _disposables;

    public ClientBehaviour(ClientData client, ClientServices services)
    {
        _client = client;
        _services = services;
        _walk = new ClientWalk(client, services.Navigation);
        Patience = new ClientPatience(client, services.Data);
        _waiting = new ClientWaiting(client, services, _walk, Patience);
        _visit = new StationVisit(client, services, Patience);
        _checkout = new ClientCheckout(client, services, Patience);
        // The status subscription comes last, when the helpers that Enter calls are all set. Enter
        // gets the status held at that moment, not the emitted one.
        _disposables = [_walk, Patience, _waiting, _visit, client.Status.Subscribe(_ => Enter(client.Status.Value))];
    }

    public ClientPatience Patience { get; }

    public void Dispose() => _disposables.Dispose();

    private void Enter(Status status)
    {
        // Statuses without a case, such as Moving, Busy or Paying, start nothing here; they mark a
        // phase that ends with a later status.
        switch (status)
        {
            case Status.Spawned:
                Appear();
                break;
            case Status.GoToReception:
                _waiting.GoToWaitingPlace();
                break;
            case Status.GoToProcedure:
                GoToStation();
                break;
            case Status.ArrivedToProcedure:
                _visit.SitDown();
                break;
            case Status.WaitingForPlayer or Status.Paused:
                _visit.WaitForAdministrator();
                break;
            case Status.Procedure or Status.Unpaused:
                _visit.RunStep();
                break;
            case Status.ProcedureComplete:
                _waiting.MoveOnToNextOrder();
                break;
            case Status.WaitingPaying:
                _checkout.WaitToPay();
                break;
            case Status.Pay:
                _checkout.StartPaying();
                break;
            case Status.PayingSuccess:
                _checkout.HandOverPayment();
                break;
            case Status.GoToExit:
                Leave();
                break;
        }
    }

    private void Appear()
    {
        _client.View.SceneObject.Position = _services.Navigation.GetTransform(_client.PlaceId).Position;
        _client.Status.Value = Status.GoToReception;
    }

    private void GoToStation()
    {
        var procedure = _client.CurrentOrder.Procedure!;
        _client.View.Collider.Enabled = false;
        // Patience has to stop before the walk, or it could run out on the way and send the client
        // to the exit.
        _waiting.Stop();
        _client.View.SetTargetProcedure(procedure.ProcedureType);
        _walk.To(
            _services.Navigation.GetProcedureClientNavPointId(procedure.Name),
            () => _client.Status.Value = Status.ArrivedToProcedure);
        // An empty id clears the selection whichever client it was, unlike Deselect in Leave.
        _services.Logic.SelectClient("");
    }

    private void Leave()
    {
        _waiting.Stop();
        _services.Logic.Deselect(_client);
        _walk.To(_services.Navigation.ExitId, () =>
        {
            // Read on arrival: an order left at Failure counts as a lost client, while checkout
            // has set a paid one to Success.
            if (_client.CurrentOrder.Status == OrderStatus.Failure)
                Broker.Publish(GameplayEvent.ClientLost);

            _client.Status.Value = Status.Exited;
        });
    }
}
