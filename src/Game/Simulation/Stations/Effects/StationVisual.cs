namespace VelvetChair.Game.Simulation;

/// <summary>A part of a station's look that follows the station's procedures, and takes up the new ones after a rebuild.</summary>
public abstract class StationVisual : Component
{
    protected Procedure Station { get; private set; } = null!;

    /// <summary>Ends at every rebuild.</summary>
    protected CompositeDisposable Subscriptions { get; } = [];

    protected override void OnCreate() => Station = Node.GetInParent<Procedure>()!;

    protected override void OnFirstFrame()
    {
        SubscribeToProcedure();
        Station.onReinited += OnParentProcedureReinited;
    }

    protected override void OnDestroy()
    {
        Station.onReinited -= OnParentProcedureReinited;
        Subscriptions.Dispose();
    }

    protected abstract void SubscribeToProcedure();

    protected virtual void OnParentProcedureReinited()
    {
        Subscriptions.Clear();
        SubscribeToProcedure();
    }
}
