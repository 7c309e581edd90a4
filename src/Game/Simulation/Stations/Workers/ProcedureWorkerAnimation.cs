/*
 * Drives the worker's animator from the statuses of the station's procedures. Each status change
 * reaches OnStatus, which updates IsWorking and then the animator's parameters;
 * CuttingWorkerSidesSetter follows IsWorking to move the stylist. A repaint of the station runs a
 * separate fade that leaves the working state alone.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Keeps a station's worker busy while the station is, and out of sight while it is being upgraded.</summary>
public sealed class ProcedureWorkerAnimation : StationVisual
{
    private const float FadeSeconds = 0.2f;
    private const float AwaySeconds = 1.5f;

    public Animator animator = null!;
    public SortingGroup renderer = null!;
    public IReadOnlyDictionary<string, string>? clipOverrides;

    public ObservableProperty<bool> IsWorking { get; } = new(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        animator.Overrides = clipOverrides ?? animator.Overrides;
    }

    protected override void SubscribeToProcedure()
    {
        foreach (var data in procedure.allProcedureDatas.Values)
            Subscriptions.Add(data.Status.Subscribe(_ => OnStatus(data)));
    }

    protected override void OnParentProcedureRepainted()
    {
        // Ends a fade still running from an earlier repaint, so two never drive the opacity
        // together. A full run takes 0.2 + 1.5 + 0.2 = 1.9 seconds.
        Tween.Kill(this);
        Tween.Sequence().Append(FadeTo(0)).Wait(AwaySeconds).Append(FadeTo(1)).Unscaled().BoundTo(this);
    }

    private void OnStatus(ProcedureData data)
    {
        var isBusy = data.Status.Value == ProcedureStatus.Busy;
        // Checked over all procedures, since one may turn free while another is still busy.
        var anyBusy = procedure.allProcedureDatas.Values.Any(each => each.Status.Value == ProcedureStatus.Busy);
        IsWorking.Value = anyBusy;
        animator.SetBool(FlagOf(data.ProcedureType), isBusy);
        animator.SetBool("active", anyBusy);
        // The coloured cuts also set the plain cutting flag, after their own.
        if (data.ProcedureType is ProcedureType.CuttingRed or ProcedureType.CuttingBlue)
            animator.SetBool(FlagOf(ProcedureType.Cutting), isBusy);
        if (anyBusy)
            animator.SetTrigger("toWork");
        animator.SetInt("procedureStepIndex", procedure.ActiveProcedureData.StepIndex.Value);
    }

    private ValueTween FadeTo(float alpha) =>
        Tween.To(() => renderer.Opacity, value => renderer.Opacity = value, alpha, FadeSeconds);
}
