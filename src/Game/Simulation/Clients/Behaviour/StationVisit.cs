/*
 * Takes a client through one procedure, driven by ClientBehaviour: SitDown leads either to a wait
 * for the administrator or to a start request, and RunStep then hands control to the station. From
 * there the station's own status decides the end, through OnProcedureEnded, unless patience runs
 * out between steps and GiveUp ends the visit. Either way the watch on the station is cleared,
 * ready for the next visit.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>A client at a station: sitting down, waiting between steps, and getting up served or angry.</summary>
internal sealed class StationVisit(ClientData client, ClientServices services, ClientPatience patience) : IDisposable
{
    private readonly SerialDisposable _animation = new();

    /// <summary>Empty until the first step starts, and again once the visit's end has been handled.</summary>
    private readonly CompositeDisposable _procedureWatch = [];

    private ProcedureData Procedure => client.CurrentOrder.Procedure!;

    public void SitDown()
    {
        var needsDelivery = Procedure.CurrentStep.Has(StepFlags.NeedsDelivery);
        var seated = client.View.SetProcedure(client.CurrentOrderType.Value, Procedure.Orientation);
        After(seated, needsDelivery ? () => client.Status.Value = Status.WaitingForPlayer : RequestStart);
        Procedure.OnPrepared.Publish(true);
    }

    public void WaitForAdministrator()
    {
        // Start first ends the previous wait, so the new timer is attached only after that signal
        // has gone out.
        var wait = patience.Start(ClientsLogic.AwaitType.Procedure, GiveUp);
        Procedure.View.SetTimer(wait, patience.Ended, TimerType.Big);
        var icon = services.OrderSprites.GetSprite(Procedure.ProcedureType, client.LastProcedureColorRequirement);
        client.View.SetAwaitIcon(icon);
        Procedure.View.ProgressBar.SetIcon(icon);
    }

    /// <summary>Lets the station run its current step, the first one or a later one.</summary>
    public void RunStep()
    {
        // Ends the wait first, so that GiveUp cannot strike while the step runs.
        patience.Stop();
        var procedure = Procedure;
        procedure.Status.Value = ProcedureStatus.Busy;
        client.Status.Value = Status.Busy;
        // Later steps of the same visit find the watch in place; a second one would report each
        // step twice.
        if (_procedureWatch.Count == 0)
        {
            // The index has already moved on: a change from 0 to 1 reports step 0 as completed.
            _procedureWatch.Add(procedure.StepIndex.Subscribe(
                index => client.View.OnProcedureStepCompleted(index - 1, procedure.IsLastStepCompletedByTimer)));
            _procedureWatch.Add(
                procedure.Status.EqualsAny(ProcedureStatus.Success, ProcedureStatus.Failed).Subscribe(OnProcedureEnded));
        }
    }

    public void Dispose()
    {
        _animation.Dispose();
        _procedureWatch.Dispose();
    }

    private void RequestStart() => After(
        client.View.StartProcedure(client.CurrentOrderType.Value, Procedure.Orientation),
        () => Broker.Publish(new RunProcedureRequest(client)));

    private void OnProcedureEnded(ProcedureStatus result)
    {
        _procedureWatch.Clear();
        client.View.SetProcedureSuccess(result == ProcedureStatus.Success);
        if (result == ProcedureStatus.Success)
        {
            StandUp();
        }
        else
        {
            // LeaveUnserved runs while the argument is built, so the client has already been sent
            // to the exit when the message is published.
            Broker.Publish(new ClientAngry(client, LeaveUnserved()));
            client.View.StopProcedure();
        }

        Procedure.OnStoped.Publish(true);
    }

    private void StandUp()
    {
        client.CurrentOrder.Status = OrderStatus.Success;
        client.View.Collider.Enabled = true;
        client.AddReward(Procedure.Reward);
        client.Status.Value = Status.StandingUp;
        After(client.View.StopProcedure(), () => client.Status.Value = Status.ProcedureComplete);
    }

    private void GiveUp()
    {
        // Failing the procedure below must not send the client away a second time.
        _procedureWatch.Clear();
        client.View.SetProcedureSuccess(false);
        client.View.StopProcedure();
        Procedure.OnStoped.Publish(true);
        var previous = LeaveUnserved();
        Procedure.Status.Value = ProcedureStatus.Failed;
        Broker.Publish(new ClientAngry(client, previous));
    }

    /// <returns>The status that the client had before.</returns>
    private Status LeaveUnserved()
    {
        // Read before GoToExit is set, because that runs Leave at once: a client in
        // WaitingForPlayer would otherwise be reported as Moving, the status that the walk sets.
        var previous = client.Status.Value;
        client.CurrentOrder.Status = OrderStatus.Failure;
        client.Status.Value = Status.GoToExit;
        return previous;
    }

    /// <summary>
    /// Assigning to the serial disposable drops the previous subscription, so an animation that is
    /// replaced no longer triggers its action.
    /// </summary>
    private void After(Observable<bool> animation, Action action) => _animation.Disposable = animation.Subscribe(action);
}
