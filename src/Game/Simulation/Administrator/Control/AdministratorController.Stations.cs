using static VelvetChair.Engine.Reactive.ReactiveHelpers;

namespace VelvetChair.Game.Simulation;

// The administrator's work at the stations: starting each step, handing items over, and breaking steps off.
public partial class AdministratorController
{
    /// <summary>The stations where she was set to serve and whose clients have not yet got up.</summary>
    private readonly HashSet<ProcedureData> _holdingHer = [];

    /// <summary>
    /// Starts the current step of a seated client's procedure, or pauses the station if the step's item is not at hand.
    /// </summary>
    protected virtual void StartProcedure(ClientData client)
    {
        if (client.CurrentOrder is not { Status: not OrderStatus.Failure, Procedure: { } procedure })
            return;

        var key = Requirement(procedure, client);
        if (!Hands.CanHandOver(key))
        {
            WaitForItem(procedure, client);
            return;
        }

        if (key.productionType != ProductionType.Nothing)
            GiveItem(key, procedure, client);

        RunStep(procedure, client);
        BindPlayerToProcedure(procedure);
    }

    protected virtual void OnBreakableStepTapped(ProcedureData procedure)
    {
        var step = procedure.CurrentStep;
        var place = step.Has(StepFlags.NeedsDelivery)
            ? _navigation.GetProcedurePlayerNavPointId(procedure.Name)
            : DataProvider.LocationId;
        var task = new QueueItem(
            place,
            BreakIfStillRunning,
            When(DataProvider.PlayerStatus, PlayerStatus.Idle),
            When(procedure.Status, ProcedureStatus.Failed))
        {
            step = step.Step,
            clientData = procedure.CurrentClient.Value,
        };
        AddToQueue(task, procedure.QueueIconPlace);

        // The step may have ended by itself while she was on her way.
        void BreakIfStillRunning()
        {
            if (procedure.IsBreakable && procedure.CurrentStep == step)
                BreakProcedure(procedure);
        }
    }

    protected void BreakProcedure(ProcedureData procedure)
    {
        procedure.Status.Value = ProcedureStatus.InterruptedState;
        BindPlayerToProcedure(procedure);
    }

    /// <summary>Sets the client going, which runs the station's step, and takes over again when the step ends.</summary>
    protected void RunStep(ProcedureData procedure, ClientData client)
    {
        client.Status.Value = client.Status.Value == Status.Paused ? Status.Unpaused : Status.Procedure;
        Disposables.Add(
            procedure.OnNewStep.TakeUntil(EndOfService(client)).Take(1).Subscribe(step => OnNewStep(step, client, procedure)));
    }

    /// <summary>Holds the station, with the client's patience running, until the step's item comes.</summary>
    protected void WaitForItem(ProcedureData procedure, ClientData client)
    {
        procedure.Status.Value = ProcedureStatus.Paused;
        if (!IsWaitingAtStation(client))
            client.Status.Value = Status.WaitingForPlayer;

        OrdersQueue.Free();
    }

    protected static ProductionItemKey Requirement(ProcedureData procedure, ClientData client) =>
        new(procedure.CurrentStep.Step.requirement, client.LastProcedureColorRequirement);

    private static bool IsWaitingAtStation(ClientData client) => client.Status.Value is Status.Paused or Status.WaitingForPlayer;

    private static Observable<Unit> EndOfService(ClientData client) =>
        When(client.Status, Status.GoToExit, Status.ProcedureComplete, Status.StandingUp);

    /// <summary>A seated client covers most of the station, so a tap on either means the station.</summary>
    private static Observable<ProcedureData> TappedProcedures() => Observable.Merge(
        Broker.Receive<ProcedureSelectedMessage>().Select(choice => choice.Value.ActiveProcedureData),
        Broker.Receive<ClientClickMessage>()
            .Where(click => click.ClientData.Status.Value == Status.Busy || IsWaitingAtStation(click.ClientData))
            .Select(click => click.ClientData.CurrentOrder.Procedure!));

    private void OnNewStep(ProcedureStepLevel step, ClientData client, ProcedureData procedure)
    {
        View.SetProcedure(ProcedureType.Nothing);
        procedure.Status.Value = ProcedureStatus.Paused;
        client.Status.Value = Status.Paused;
        if (!step.Has(StepFlags.NeedsPresence) || step.Has(StepFlags.StartAutomatically))
            StartProcedure(client);
        else if (step.Step.requirement == ProductionType.Nothing)
            ProcessPlayerProcedure(client, procedure);
        else
            FreePlayer();
    }

    private void ServeIfWaiting(ProcedureData procedure)
    {
        if (procedure.CurrentClient.Value is { } client
            && client.CurrentOrder.Procedure == procedure
            && IsWaitingAtStation(client)
            && Hands.HasRequirement(Requirement(procedure, client)))
        {
            ProcessPlayerProcedure(client, procedure);
        }
    }

    /// <summary>Whether she takes a step's item to the client herself; in group B it gets there without her.</summary>
    protected virtual bool CarriesItems => true;

    /// <summary>Queues the task of going over to start the current step, if the step needs her for it.</summary>
    private void ProcessPlayerProcedure(ClientData client, ProcedureData procedure)
    {
        var step = procedure.CurrentStep;
        var needsHer = step.Has(StepFlags.NeedsDelivery) || step.Has(StepFlags.NeedsPresence)
            || (CarriesItems && step.Step.requirement != ProductionType.Nothing);
        if (!needsHer)
            return;

        var (place, completion) = step.Has(StepFlags.NeedsPresence)
            ? (_navigation.GetProcedurePlayerNavPointId(procedure.Name),
                When(procedure.Status, ProcedureStatus.Paused, ProcedureStatus.Success))
            : (_navigation.GetProcedureInteractionNavPointId(procedure.Name), Immediately);
        var task = new QueueItem(place, StartIfStillWaiting, completion, When(client.Status, Status.GoToExit))
        {
            step = step.Step,
            clientData = client,
        };
        AddToQueue(task, client.View.IndicatorPosition);

        void StartIfStillWaiting()
        {
            if (IsWaitingAtStation(client))
                StartProcedure(client);
        }
    }

    private void GiveItem(ProductionItemKey key, ProcedureData procedure, ClientData client)
    {
        var given = View.PlayGiveItem(key.productionType, mirrored: View.SceneAnchor.Position.X < client.View.Position.X);
        Disposables.Add(given.Subscribe(_ => StepAwayIfIdle(procedure)));
        Hands.ConsumeItem(key);
    }

    /// <summary>With nothing else to do she gets out of the way, until the player gives her a task.</summary>
    private void StepAwayIfIdle(ProcedureData procedure)
    {
        if (!OrdersQueue.IsFree())
            return;

        var point = _navigation.TakeProcedureMoveAwayPoint(procedure.Name);
        OrdersQueue.Add(
            new QueueItem(point, () => { }, Immediately, OrdersQueue.OnNewItemAdded.Skip(1).AsUnitObservable()),
            iconParent: null);
        Disposables.Add(OrdersQueue.OnNewItemAdded.Take(1).Subscribe(_ => _navigation.FreeMoveAwayPoint(point)));
    }

    private void BindPlayerToProcedure(ProcedureData procedure)
    {
        if (procedure.Status.Value != ProcedureStatus.Busy || !procedure.CurrentStep.Has(StepFlags.NeedsPresence))
            return;

        _holdingHer.Add(procedure);
        Disposables.Add(EndOfService(procedure.CurrentClient.Value!).Take(1).Subscribe(_ => Release(procedure)));
        // The layout may put her on either side of the seat; she works facing her client.
        var towardsClient = View.SceneAnchor.Position.X > procedure.CurrentClient.Value!.View.Position.X ? -1 : 1;
        View.SetProcedure(procedure, procedure.Orientation * new Vector2(towardsClient, 1));
        DataProvider.PlayerStatus.Value = PlayerStatus.Busy;
    }

    /// <summary>
    /// Each station lets her go when its own client gets up, whatever another has asked of her since; she stays only
    /// where she stands serving a step that needs her there.
    /// </summary>
    private void Release(ProcedureData procedure)
    {
        _holdingHer.Remove(procedure);
        if (!_holdingHer.Any(IsServedWhereSheStands))
            FreePlayer();
    }

    private bool IsServedWhereSheStands(ProcedureData procedure) =>
        procedure.Status.Value == ProcedureStatus.Busy
        && procedure.CurrentStep.Has(StepFlags.NeedsPresence)
        && DataProvider.LocationId == _navigation.GetProcedurePlayerNavPointId(procedure.Name);

    private void FreePlayer()
    {
        DataProvider.PlayerStatus.Value = PlayerStatus.Idle;
        View.SetProcedure(ProcedureType.Nothing);
    }
}
