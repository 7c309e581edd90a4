namespace VelvetChair.Game.Simulation;

/// <summary>How one step of a procedure behaves.</summary>
[Flags]
public enum StepFlags
{
    /// <summary>The administrator stays at the station while the step runs.</summary>
    NeedsPresence = 1,

    /// <summary>The client waits until the administrator comes to start the step.</summary>
    NeedsDelivery = 2,

    /// <summary>The procedure fails if the step's countdown runs out.</summary>
    LeadsToFail = 4,

    /// <summary>A tap on the station ends the step early.</summary>
    Breakable = 8,

    /// <summary>A step that needs presence starts without waiting for the player.</summary>
    StartAutomatically = 16,

    /// <summary>The station needs cleaning after the procedure.</summary>
    LeadsToDirtyness = 32,

    ForceFreePlayer = 64,
}

/// <summary>Reads step flags for the player's control group: in group B no step waits for the administrator.</summary>
public static class StepFlagsExtensions
{
    public static ControlMethod ControlMethod
    {
        get => Runtime.Local<State>().Group;
        set => Runtime.Local<State>().Group = value;
    }

    public static bool HasFlagF(this StepFlags value, StepFlags flag)
    {
        var waived = flag is StepFlags.NeedsPresence or StepFlags.NeedsDelivery && ControlMethod == ControlMethod.B;
        return !waived && (value & flag) != 0;
    }

    public static bool HasAnyFlag(this StepFlags value, params StepFlags[] flags) => flags.Any(flag => value.HasFlagF(flag));

    private sealed class State
    {
        public State() => Broker.Receive<ControlMethod>().Subscribe(group => Group = group);

        public ControlMethod Group { get; set; }
    }
}
