namespace VelvetChair.Game.Simulation;

/// <summary>Tells an animator which of the station's services is at work, and at which step.</summary>
public class ProcedureEffect : StationVisual
{
    /// <summary>The flag drops before a step ends, which leaves the animation time to wind down.</summary>
    private const float AnimatedShare = 0.75f;

    private static readonly IReadOnlyDictionary<ProcedureType, string> Flags =
        Enum.GetValues<ProcedureType>().ToDictionary(type => type, type => type.ToString().ToLowerInvariant());

    public Animator? animator;
    public IReadOnlyDictionary<string, string>? clipOverrides;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator?.Overrides = clipOverrides ?? animator.Overrides;
    }

    protected override void SubscribeToProcedure()
    {
        foreach (var data in Station.allProcedureDatas.Values)
        {
            Subscriptions.Add(data.StepProgress.Subscribe(progress =>
                SetAnimatorProcedureValue(data.ProcedureType, data.Status.Value == ProcedureStatus.Busy && progress < AnimatedShare)));
            Subscriptions.Add(data.StepIndex.Subscribe(index => animator?.SetInt("step_index", index)));
        }
    }

    protected virtual void SetAnimatorProcedureValue(ProcedureType type, bool value) => animator?.SetBool(Flags[type], value);
}
