namespace VelvetChair.Game.Simulation;

/// <summary>Tells an animator which of the station's services is at work, and at which step.</summary>
public class ProcedureEffect : StationVisual
{
    /// <summary>The flag drops before a step ends, which leaves the animation time to wind down.</summary>
    private const float AnimatedShare = 0.75f;

    public Animator? animator;
    public IReadOnlyDictionary<string, string>? clipOverrides;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator?.Overrides = clipOverrides ?? animator.Overrides;
    }

    protected override void SubscribeToProcedure()
    {
        foreach (var data in procedure.allProcedureDatas.Values)
        {
            Subscriptions.Add(data.StepProgress.Subscribe(progress => OnProgress(data, progress)));
            Subscriptions.Add(data.StepIndex.Subscribe(index => animator?.SetInt("step_index", index)));
        }
    }

    protected virtual void SetAnimatorProcedureValue(ProcedureType type, bool value) => animator?.SetBool(FlagOf(type), value);

    private void OnProgress(ProcedureData data, float progress) =>
        SetAnimatorProcedureValue(data.ProcedureType, data.Status.Value == ProcedureStatus.Busy && progress < AnimatedShare);
}
