namespace VelvetChair.Game.Feedback;

/// <summary>The work loops of busy stations, and the warnings of those that can spoil a service.</summary>
public sealed class StationSounds(FlowStatusProvider flowStatus, Func<string, SoundEmitter?> emitterOf)
{
    private const int ReadyStep = 2;
    private const int FinishStep = 3;

    /// <summary>Services that go settle, work, ready, finish, and fail if nobody ends them while they are ready.</summary>
    private static readonly ProcedureType[] Spoilable = [ProcedureType.Drying, ProcedureType.Solarium];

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
        [ProcedureType.Massage] = SoundEvents.MassageWork,
        [ProcedureType.Makeup] = SoundEvents.MakeupWork,
        [ProcedureType.Fishes] = SoundEvents.FishesWork,
        [ProcedureType.TowelWashing] = SoundEvents.TowelWork,
        [ProcedureType.Piling] = SoundEvents.PilingWork,
        [ProcedureType.Solarium] = SoundEvents.SolariumWork,
        [ProcedureType.HairDyeingNoColor] = SoundEvents.BalsamWork,
        [ProcedureType.HairDyeing] = SoundEvents.BalsamWork,
        [ProcedureType.Plaiting] = SoundEvents.PlaitWork,
        [ProcedureType.CuttingRed] = SoundEvents.ScissorsWork,
        [ProcedureType.CuttingBlue] = SoundEvents.ScissorsWork,
        [ProcedureType.ColoredManicure] = SoundEvents.NailWork,
        [ProcedureType.Tatoo] = SoundEvents.TattooWork,
    };

    public void Subscribe()
    {
        Broker.Receive<ProcedureReady>().Subscribe(message => Follow(message.ProcedureData));
        flowStatus.IsLevelRunning.Subscribe(UpdateLoops);
    }

    private IDisposable FollowSpoilable(ProcedureData station)
    {
        var danger = new SerialDisposable();
        var failure = station.Status.IsEqual(ProcedureStatus.Failed).Subscribe(_ => Warn(SoundEvents.DryFail));
        var steps = station.StepIndex.Subscribe(step =>
        {
            danger.Disposable = null;
            if (step == ReadyStep)
            {
                Warn(SoundEvents.DryReady);
                danger.Disposable = station.StepProgress.Where(progress => progress is >= 0.7f and < 0.9f).Take(1)
                    .Subscribe(_ => Warn(SoundEvents.DryDanger));
            }
            else if (step == FinishStep)
            {
                Warn(SoundEvents.DryFinish);
            }
        });
        return Disposable.Combine(failure, steps, danger);
    }

    // A step runs on behind the screens of a level's end, with nobody at the station.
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
        if (Spoilable.Contains(data.ProcedureType))
            subscriptions.Add(FollowSpoilable(data));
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
