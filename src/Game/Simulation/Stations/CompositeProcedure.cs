/*
 * Watches the status of each procedure's active data and turns its siblings on the node off or on;
 * a rebuild replaces that data, so a reinit request starts the watch anew.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Makes the procedures on one node exclusive: while a client is bound to one, the others take no taps.</summary>
public sealed class CompositeProcedure : Component
{
    private readonly CompositeDisposable _watchers = [];

    private IEnumerable<BaseProcedure> Procedures => Node.Components.OfType<BaseProcedure>();

    protected override void OnFirstFrame()
    {
        _watchers.AddTo(this);
        Broker.Receive<ProcedureReinitRequest>().Subscribe(Watch).AddTo(this);
        Watch();
    }

    private void Watch()
    {
        _watchers.Clear();
        foreach (var procedure in Procedures)
        {
            // Only these two statuses get through: WaitingClient disables the others, Free enables
            // them, and Busy or Paused in between leaves them disabled.
            _watchers.Add(procedure.ActiveProcedureData.Status
                .EqualsAny(ProcedureStatus.WaitingClient, ProcedureStatus.Free)
                .Subscribe(status => EnableOthers(procedure, status == ProcedureStatus.Free)));
        }
    }

    private void EnableOthers(BaseProcedure procedure, bool enabled)
    {
        foreach (var other in Procedures.Where(other => other != procedure))
            other.Enabled = enabled;
    }
}
