namespace VelvetChair.Game.Simulation;

/// <summary>
/// The half of a station that runs steps. It never decides when one may start: the administrator and the client
/// set the status of the active procedure, and the station reacts.
/// </summary>
public abstract class BaseProcedure : Component
{
    public ProgressBarsGroup progressBarsGroup = null!;

    private readonly SerialDisposable _runningStep = new();
    private readonly SerialDisposable _statusWatch = new();
    private readonly SerialDisposable _shownTimer = new();

    public ProcedureData ActiveProcedureData { get; private set; } = null!;

    /// <summary>The step that ran last; it stays set after it has ended.</summary>
    public ProcedureStepLevel? ActiveStep { get; private set; }

    /// <summary>Whichever of the two rings was chosen last.</summary>
    public RadialProgressBar ProgressBar => progressBarsGroup.activeTimer;

    /// <summary>The factor on the speed of every step.</summary>
    protected abstract float Acceleration { get; }

    public bool IsFree() => ActiveProcedureData.Status.Value == ProcedureStatus.Free;

    public void SetActiveProcedureData(ProcedureData data)
    {
        ActiveProcedureData = data;
        _shownTimer.Disposable = null;
        _statusWatch.Disposable = data.Status.Subscribe(status => OnStatus(data, status));
    }

    /// <summary>Shows somebody else's countdown, a client's patience, on one of the rings.</summary>
    public void SetTimer<T>(Timer timer, Observable<T> cancellation, TimerType timerType)
    {
        var bar = ShowBar(timerType, reverse: false);
        _shownTimer.Disposable = timer.TakeUntil(cancellation).Subscribe(bar.SetFillBar);
    }

    /// <summary>The procedure has ended, well or badly, and its status is <see cref="ProcedureStatus.Free"/> again.</summary>
    protected abstract void OnProcedureEnded(ProcedureData data);

    /// <summary>Drops the running step without reporting its end.</summary>
    protected void StopStep()
    {
        _runningStep.Disposable = null;
        ActiveStep?.Stop();
    }

    protected void OnBooster(ApplyBooster booster)
    {
        if (ActiveStep?.Timer is not { } timer)
            return;

        var leadsToFail = ActiveStep.Has(StepFlags.LeadsToFail);
        if (booster.Type == ResourceType.ResetAwaitBooster && leadsToFail)
            timer.ResetTime();
        else if (booster.Type == ResourceType.FinishProceduresBooster && !leadsToFail)
            timer.InstantComplete();
    }

    protected override void OnFirstFrame() => HideBar();

    protected override void OnDestroy()
    {
        StopStep();
        _statusWatch.Dispose();
        _shownTimer.Dispose();
    }

    private void OnStatus(ProcedureData data, ProcedureStatus status)
    {
        switch (status)
        {
            case ProcedureStatus.Busy:
                StartStep(data);
                break;
            case ProcedureStatus.Paused:
                HideBar();
                break;
            case ProcedureStatus.InterruptedState when ActiveStep?.Timer is not null:
                ActiveStep.Break();
                break;
            case ProcedureStatus.Failed or ProcedureStatus.Success:
                data.Status.Value = ProcedureStatus.Free;
                OnProcedureEnded(data);
                break;
            case ProcedureStatus.Free:
                HideBar();
                data.ResetSteps();
                break;
        }
    }

    private void StartStep(ProcedureData data)
    {
        var step = ActiveStep = data.CurrentStep;
        var bar = ShowBar(step.Step.procedureTimerType, reverse: true);
        bar.SetIcon(step.Step.Icon);
        _runningStep.Disposable = Disposable.Combine(
            step.OnComplete.Subscribe(byTimer => OnStepComplete(data, step, byTimer)),
            step.Run().Subscribe(remaining =>
            {
                data.StepProgress.Value = 1 - remaining;
                bar.SetFillBar(remaining);
            }));
        step.Timer?.SetCustomTimeScale(Acceleration);
    }

    private void OnStepComplete(ProcedureData data, ProcedureStepLevel step, bool byTimer)
    {
        HideBar();
        _runningStep.Disposable = null;
        data.IsLastStepCompletedByTimer = byTimer;
        data.StepIndex.Value++;

        var isSpoiled = byTimer && step.Has(StepFlags.LeadsToFail);
        if (!isSpoiled && data.MoveToNextStep())
        {
            // Nobody leads a cleaning from one step to the next, so it goes on by itself.
            if (data.ProcedureType == ProcedureType.Cleaning)
                StartStep(data);
            return;
        }

        var result = isSpoiled ? ProcedureStatus.Failed : ProcedureStatus.Success;
        data.Status.Value = result;
        Broker.Publish(new ProcedureCompletedMessage(data.ProcedureType, result));
    }

    private RadialProgressBar ShowBar(TimerType timerType, bool reverse)
    {
        progressBarsGroup.activeTimerType = timerType;
        ProgressBar.SetReverse(reverse);
        ProgressBar.SetFillBar(1);
        return ProgressBar;
    }

    private void HideBar() => progressBarsGroup.activeRefs.root.Active = false;
}
