namespace VelvetChair.Game.Simulation;

/// <summary>A step at one upgrade level, which can be run as a countdown any number of times.</summary>
public sealed class ProcedureStepLevel(ProcedureStep step, int level)
{
    /// <summary>True when the countdown ran out, false when the step was broken off.</summary>
    public Signal<bool> OnComplete { get; } = new();

    public ProcedureStep Step { get; } = step;

    /// <summary>The running countdown, if any.</summary>
    public Timer? Timer { get; private set; }

    /// <summary>The step's length in seconds.</summary>
    public float CurrentLevelParam => Step.Item(level);

    public bool Has(StepFlags flag) => Step.flags.HasFlagF(flag);

    /// <summary>
    /// Starts the countdown and returns its remaining fraction. A negative length stands still until it is given a time scale.
    /// </summary>
    public Observable<float> Run()
    {
        Stop();
        var standsStill = CurrentLevelParam < 0;
        Timer = new Timer(standsStill ? 1 : CurrentLevelParam, () => Complete(byTimer: true));
        Timer.SetCustomTimeScale(standsStill ? 0 : 1);
        return Timer;
    }

    public void Break() => Complete(byTimer: false);

    /// <summary>Drops the countdown without reporting an end, for an owner that is rebuilt or destroyed.</summary>
    public void Stop()
    {
        Timer?.Dispose();
        Timer = null;
    }

    private void Complete(bool byTimer)
    {
        Stop();
        OnComplete.Publish(byTimer);
    }
}
