namespace VelvetChair.Game.Simulation;

/// <summary>
/// A part of a station's look that follows the station's procedures, and takes up the new ones after a rebuild.
/// </summary>
public abstract class StationVisual : Component
{
    private static readonly IReadOnlyDictionary<ProcedureType, string> Flags =
        Enum.GetValues<ProcedureType>().ToDictionary(type => type, type => type.ToString().ToLowerInvariant());

    /// <summary>The station; unless the template names one, the nearest above this node.</summary>
    public Procedure procedure = null!;

    /// <summary>Ends at every rebuild.</summary>
    protected CompositeDisposable Subscriptions { get; } = [];

    /// <summary>The name of the animator's flag for a service.</summary>
    protected static string FlagOf(ProcedureType type) => Flags[type];

    protected override void OnCreate() => procedure ??= Node.GetInParent<Procedure>()!;

    protected override void OnFirstFrame()
    {
        SubscribeToProcedure();
        procedure.onReinited += OnParentProcedureReinited;
        procedure.onRepainted += OnParentProcedureRepainted;
    }

    protected override void OnDestroy()
    {
        procedure.onReinited -= OnParentProcedureReinited;
        procedure.onRepainted -= OnParentProcedureRepainted;
        Subscriptions.Dispose();
    }

    protected abstract void SubscribeToProcedure();

    protected virtual void OnParentProcedureReinited()
    {
        Subscriptions.Clear();
        SubscribeToProcedure();
    }

    /// <summary>Makes way for the upgrade animation. A rebuild that leaves the pictures as they were shows nothing.</summary>
    protected virtual void OnParentProcedureRepainted()
    {
    }
}
