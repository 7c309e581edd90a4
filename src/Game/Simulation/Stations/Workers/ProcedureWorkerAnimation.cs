namespace VelvetChair.Game.Simulation;

/// <summary>Keeps a station's worker busy while the station is, and out of sight while it is being upgraded.</summary>
public sealed class ProcedureWorkerAnimation : Component
{
    private const float FadeSeconds = 0.2f;
    private const float AwaySeconds = 1.5f;

    public Procedure procedure = null!;
    public Animator animator = null!;
    public SortingGroup renderer = null!;
    public IReadOnlyDictionary<string, string>? clipOverrides;

    private readonly CompositeDisposable _statuses = [];

    public ObservableProperty<bool> IsWorking { get; } = new(false);

    protected override void OnCreate() => animator.Overrides = clipOverrides ?? animator.Overrides;

    protected override void OnFirstFrame()
    {
        WatchStatuses();
        procedure.onReinited += OnParentProcedureReinited;
    }

    protected override void OnDestroy()
    {
        procedure.onReinited -= OnParentProcedureReinited;
        _statuses.Dispose();
    }

    private void WatchStatuses()
    {
        _statuses.Clear();
        foreach (var data in procedure.allProcedureDatas.Values)
            data.Status.Subscribe(() => OnStatus(data)).AddTo(_statuses);
    }

    private void OnStatus(ProcedureData data)
    {
        var isBusy = data.Status.Value == ProcedureStatus.Busy;
        var anyBusy = procedure.allProcedureDatas.Values.Any(each => each.Status.Value == ProcedureStatus.Busy);
        IsWorking.Value = anyBusy;
        animator.SetBool(data.ProcedureType.ToString().ToLowerInvariant(), isBusy);
        animator.SetBool("active", anyBusy);
        if (data.ProcedureType is ProcedureType.CuttingRed or ProcedureType.CuttingBlue)
            animator.SetBool("cutting", isBusy);
        if (anyBusy)
            animator.SetTrigger("toWork");
        animator.SetInt("procedureStepIndex", procedure.ActiveProcedureData.StepIndex.Value);
    }

    private void OnParentProcedureReinited()
    {
        WatchStatuses();
        Tween.Kill(this);
        Tween.Sequence().Append(FadeTo(0)).Wait(AwaySeconds).Append(FadeTo(1)).Unscaled().BoundTo(this);
    }

    private ValueTween FadeTo(float alpha) => Tween.To(() => renderer.Opacity, value => renderer.Opacity = value, alpha, FadeSeconds);
}
