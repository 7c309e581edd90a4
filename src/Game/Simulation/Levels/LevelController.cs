/*
 * Carries a level from StartLevel to its result through messages on the Broker, with _phase
 * deciding which of them count. Start activates the goals and launches the client queue; later an
 * expired clock, the last client leaving or a broken "do not" goal publishes EndLevelRequest, and
 * Judge either ends the level or pauses it behind a revive offer. An accepted offer returns to
 * Running, so one level may be judged several times, while a refusal passes through GiveUp to End.
 * Coins gather in _earnedGold and reach the wallet only in End, so Exit or Restart drops them.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>
/// Runs one level: starts the goals, the queue and the clock, offers a revive when a goal has failed, and ends the level once.
/// </summary>
public sealed class LevelController : IDisposable
{
    private readonly LevelDataProvider _levelData;
    private readonly ClientsSpawner _clientsSpawner;
    private readonly ResourceDataProvider _resourceData;
    private readonly GameSettings _gameSettings;
    private readonly FlowStatusProvider _flowStatusProvider;
    private readonly CompositeDisposable _disposables;
    /// <summary>
    /// Holds the time limit's subscription; assigning null cancels it, so a stopped level cannot
    /// ask for its end later.
    /// </summary>
    private readonly SerialDisposable _clock = new();
    private LevelGoal[] _goals = [];
    private Phase _phase;
    private int _earnedGold;
    private int _paymentsCount;

    public LevelController(
        LevelDataProvider levelData,
        ClientsSpawner clientsSpawner,
        ResourceDataProvider resourceData,
        GameSettings gameSettings,
        FlowStatusProvider flowStatusProvider)
    {
        _levelData = levelData;
        _clientsSpawner = clientsSpawner;
        _resourceData = resourceData;
        _gameSettings = gameSettings;
        _flowStatusProvider = flowStatusProvider;
        _disposables =
        [
            Broker.Receive<FlowEvent>().Subscribe(OnFlowEvent),
            Broker.Receive<ClientPayment>().Where(payment => payment.Type == ResourceType.GoldResource).Subscribe(OnGoldPaid),
            Broker.Receive<AddExtraClientsMessage>().Where(_ => _phase == Phase.OfferingClients).Subscribe(OnExtraClientsAnswer),
            Broker.Receive<ReviveGoalsMessage>().Where(_ => _phase == Phase.OfferingGoals).Subscribe(OnReviveGoalsAnswer),
            Broker.Receive<ClientLeftMessage>().Subscribe(RequestEndIfEveryoneLeft),
            Broker.Receive<GetAccelerationPreboosterStatus>()
                .Subscribe(query => query.isPreboosterActive = IsProcedureAccelerationBoostActive()),
            Broker.Receive<GetGoalsProgress>()
                .Subscribe(query => query.progress = _goals.Length == 0 ? 0 : _goals.Average(goal => goal.GetProgress())),
        ];
    }

    private enum Phase
    {
        Idle,
        Running,
        OfferingClients,
        OfferingGoals,
    }

    /// <summary>
    /// An empty list counts as everyone having left; a client in any status but Exited, Default
    /// included, makes it false.
    /// </summary>
    private bool HasEveryoneLeft => _clientsSpawner.ClientsData.TrueForAll(client => client.Status.Value == Status.Exited);

    private bool HasFailedGoal => _goals.Any(goal => goal.Failed);

    public bool IsPlayerSpeedBoostActive() => _resourceData.IsItemActive(ResourceType.PlayerSpeedPreBooster);

    public bool IsProcedureAccelerationBoostActive() => _resourceData.IsItemActive(ResourceType.ProcedureAccelerationPreBooster);

    public float GetPlayerSpeedModifier() => IsPlayerSpeedBoostActive() ? _gameSettings.playerSpeedBoost : 1;

    public float GetProcedureAccelerationModifier() =>
        IsProcedureAccelerationBoostActive() ? _gameSettings.procedureAccelerationPrebooster : 1;

    public float GetCoinsForClientModifier() =>
        _resourceData.IsItemActive(ResourceType.RewardPreBooster) ? _gameSettings.coinsFromClientsBoost : 1;

    public bool IsGoalType(GoalType type) => _goals.Any(goal => goal.GoalType == type);

    public void Dispose()
    {
        _disposables.Dispose();
        Stop();
    }

    private void OnFlowEvent(FlowEvent flowEvent)
    {
        switch (flowEvent)
        {
            case FlowEvent.StartLevel when _phase == Phase.Idle:
                Start();
                break;
            case FlowEvent.Exit or FlowEvent.Restart:
                Stop();
                break;
            case FlowEvent.ForceLevelFailRequest when _phase == Phase.Running:
                // SilentFail, because Fail on a "do not" goal would publish an end request of its
                // own; a single one follows for the whole set.
                Array.ForEach(_goals, goal => goal.SilentFail());
                Broker.Publish(FlowEvent.EndLevelRequest);
                break;

            // Only while running: losing the last client asks twice in one frame, and one offer is enough.
            case FlowEvent.EndLevelRequest when _phase == Phase.Running:
                Judge();
                break;
        }
    }

    private void Start()
    {
        // Set before the goals and clients start, since an end request is heard only while
        // Running.
        _phase = Phase.Running;
        _earnedGold = _paymentsCount = 0;
        var settings = _levelData.GetCurrentLevelSettings();
        _goals = settings.Goals;
        // Goals listen before the first client is launched, so they miss no payment or loss.
        Array.ForEach(_goals, goal => goal.ActivateGoal());
        _clientsSpawner.Run(_levelData.GetCurrentLevelQueue());
        // Running out of time is no loss in itself: Judge still declares a win if no goal has
        // failed.
        if (settings.IsLevelTimeLimited)
            _clock.Disposable = Frames.After(settings.duration).Subscribe(_ => Broker.Publish(FlowEvent.EndLevelRequest));
    }

    private void OnGoldPaid(ClientPayment payment)
    {
        _earnedGold += payment.Count;
        _paymentsCount++;
    }

    private void RequestEndIfEveryoneLeft()
    {
        if (HasEveryoneLeft)
            Broker.Publish(FlowEvent.EndLevelRequest);
    }

    private void Judge()
    {
        if (!HasFailedGoal)
        {
            End();
            return;
        }

        // Clients still present can earn the missing coins once goals are restored; with nobody
        // left, only extra clients can.
        _phase = HasEveryoneLeft ? Phase.OfferingClients : Phase.OfferingGoals;
        Broker.Publish(FlowEvent.Pause);
        Broker.Publish(new ShowScreenMessage(_phase == Phase.OfferingClients ? ScreenId.ClientsAreOver : ScreenId.ReviveGoals));
    }

    private void OnExtraClientsAnswer(AddExtraClientsMessage answer)
    {
        _phase = Phase.Running;
        Broker.Publish(FlowEvent.Unpause);
        if (answer.IsDenied)
        {
            GiveUp(LooseReason.Goals);
            return;
        }

        // The count of existing clients becomes the first new ID: with 8 in the list, two extras
        // get 8 and 9.
        _clientsSpawner.AddClients(
            ExtraClients.From(_levelData.GetCurrentLevelQueue(), answer.count, _clientsSpawner.ClientsData.Count));
    }

    private void OnReviveGoalsAnswer(ReviveGoalsMessage answer)
    {
        if (answer.IsDenied)
        {
            GiveUp(LooseReason.ClientLost);
            return;
        }

        // Running must come first, or the end request at the bottom of this method would be
        // ignored.
        _phase = Phase.Running;
        Broker.Publish(FlowEvent.Unpause);
        // A gold goal short of its amount stays failed after Reset, so the level can come back to
        // Judge.
        Array.ForEach(_goals, goal => goal.Reset());
        RequestEndIfEveryoneLeft();
    }

    private void GiveUp(LooseReason reason)
    {
        // Stored before End publishes LevelFailed, so that listeners to that event can read the
        // reason.
        _flowStatusProvider.LastLooseReason = reason;
        End();
    }

    private void End()
    {
        // Read before Stop, because deactivating a gold goal clears Failed and a missed amount
        // would pass for a victory.
        var isVictory = !HasFailedGoal;
        Stop();
        // Paid out on defeat as well as on victory.
        _resourceData[ResourceType.GoldResource] += _earnedGold;
        Broker.Publish(new LevelEarningsReceivedMessage(_earnedGold));
        Broker.Publish(isVictory ? FlowEvent.LevelWon : FlowEvent.LevelFailed);
        Broker.Publish(new LevelEndedMessage(_clientsSpawner.ClientsData.Count, _paymentsCount, isVictory));
    }

    // The goal objects outlive this controller, and by the time it is disposed the next one may be using them.
    private void Stop()
    {
        if (_phase != Phase.Idle)
        {
            _phase = Phase.Idle;
            _clock.Disposable = null;
            Array.ForEach(_goals, goal => goal.DeactivateGoal());
        }
    }
}
