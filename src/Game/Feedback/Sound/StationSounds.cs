namespace VelvetChair.Game.Feedback;

/// <summary>The work loops of busy stations, and the dryer's warnings.</summary>
public sealed class StationSounds(FlowStatusProvider flowStatus, Func<string, SoundEmitter?> emitterOf)
{
    private const int DryerReadyStep = 2;
    private const int DryerFinishStep = 3;

    private readonly Dictionary<ProcedureData, IDisposable> _followed = [];

    /// <summary>The services that are heard at work.</summary>
    public static IReadOnlyDictionary<ProcedureType, string> Loops { get; } = new Dictionary<ProcedureType, string>
    {
        [ProcedureType.Drying] = SoundEvents.DryStart,
        [ProcedureType.Cutting] = SoundEvents.ScissorsWork,
        [ProcedureType.Manicure] = SoundEvents.NailWork,
        [ProcedureType.Washing] = SoundEvents.ShowerWork,
        [ProcedureType.Shampoo] = SoundEvents.BalsamWork,
        [ProcedureType.Cleaning] = SoundEvents.ScissorsClean,
    };

    public void Subscribe()
    {
        Broker.Receive<ProcedureReady>().Subscribe(message => Follow(message.ProcedureData));
        flowStatus.IsLevelRunning.Subscribe(UpdateLoops);
    }

    private IDisposable FollowDryer(ProcedureData dryer)
    {
        var danger = new SerialDisposable();
        var failure = dryer.Status.IsEqual(ProcedureStatus.Failed).Subscribe(_ => Warn(SoundEvents.DryFail));
        var steps = dryer.StepIndex.Subscribe(step =>
        {
            danger.Disposable = null;
            if (step == DryerReadyStep)
            {
                Warn(SoundEvents.DryReady);
                danger.Disposable = dryer.StepProgress.Where(progress => progress is >= 0.7f and < 0.9f).Take(1)
                    .Subscribe(_ => Warn(SoundEvents.DryDanger));
            }
            else if (step == DryerFinishStep)
            {
                Warn(SoundEvents.DryFinish);
            }
        });
        return Disposable.Combine(failure, steps, danger);
    }

    // A dryer's step runs on behind the screens of a level's end, with nobody under the hood.
    private void Warn(string path)
    {
        if (flowStatus.IsLevelRunning.Value)
            Sounds.PlayOneShot(path);
    }

    /// <summary>Follows a procedure until its station rebuilds it or goes with its location.</summary>
    private void Follow(ProcedureData data)
    {
        if (!Loops.ContainsKey(data.ProcedureType))
            return;

        Forget(_followed.Keys.FirstOrDefault(old => old.View == data.View && old.ProcedureType == data.ProcedureType));
        var subscriptions = new CompositeDisposable();
        _followed[data] = subscriptions;
        if (data.ProcedureType == ProcedureType.Drying)
            subscriptions.Add(FollowDryer(data));
        subscriptions.Add(data.Status.Subscribe(UpdateLoops));
        Disposable.Create(() => Forget(data)).AddTo(data.View);
    }

    private void Forget(ProcedureData? data)
    {
        if (data is not null && _followed.Remove(data, out var subscriptions))
        {
            subscriptions.Dispose();
            UpdateLoops();
        }
    }

    /// <summary>Stations of a kind share one loop, so it plays until the last of them is done.</summary>
    private void UpdateLoops()
    {
        foreach (var (type, loop) in Loops)
        {
            emitterOf(loop)?.Node.Active = flowStatus.IsLevelRunning.Value
                && _followed.Keys.Any(data => data.ProcedureType == type && data.Status.Value == ProcedureStatus.Busy);
        }
    }
}
