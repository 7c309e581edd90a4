namespace VelvetChair.Game.Simulation;

/// <summary>One step of a procedure or a machine: its whole seconds at each upgrade level.</summary>
public sealed class ProcedureStep : UpgradableWithInfo<int>
{
    /// <summary>The item that the step uses up.</summary>
    public ProductionType requirement;

    public StepFlags flags;
    public TimerType procedureTimerType;
}

/// <summary>Which of a station's two rings shows a countdown.</summary>
public enum TimerType
{
    Small = 0,
    Big = 1,
}
