namespace VelvetChair.Game.Simulation;

/// <summary>Makes the procedures on one node exclusive: while a client is bound to one, the others take no taps.</summary>
public sealed class CompositeProcedure : Component
{
    private readonly CompositeDisposable _watchers = [];

    protected override void OnFirstFrame()
    {
        _watchers.AddTo(this);
        Broker.Receive<ProcedureReinitRequest>().Subscribe(Watch).AddTo(this);
        Watch();
    }

    private void Watch()
    {
        _watchers.Clear();
        BaseProcedure[] procedures = [.. Node.Components.OfType<BaseProcedure>()];
        foreach (var procedure in procedures)
        {
            _watchers.Add(procedure.ActiveProcedureData.Status
                .EqualsAny(ProcedureStatus.WaitingClient, ProcedureStatus.Free)
                .Subscribe(status => Array.ForEach(
                    procedures,
                    each => each.Enabled = each == procedure || status == ProcedureStatus.Free)));
        }
    }
}
