namespace VelvetChair.Game.Economy;

/// <summary>Holds a due delivery back until it can be handed over: in its own salon, and never during a level.</summary>
internal sealed class DeliveryArrivals
{
    private readonly ObservableProperty<FlowEvent> _lastEvent = new(FlowEvent.Default);
    private readonly GameSettings _gameSettings;
    private readonly LevelDataProvider _levels;
    private readonly FlowStatusProvider _flow;

    public DeliveryArrivals(GameSettings gameSettings, LevelDataProvider levels, FlowStatusProvider flow)
    {
        (_gameSettings, _levels, _flow) = (gameSettings, levels, flow);

        // Followed from start-up, so that levels are raised before the flow controller reloads the salon or shows a screen.
        Broker.Receive<FlowEvent>().Subscribe(flowEvent => _lastEvent.Value = flowEvent);
    }

    /// <summary>The ids of groups that wait for another salon to load.</summary>
    public Subject<string> Deferred { get; } = new();

    public void HandOver(string id, Action complete)
    {
        var location = _gameSettings.GetUpgradeGroupLocationID(id);
        if (location != _levels.LocationId)
        {
            Deferred.OnNext(id);
            Broker.Receive<LocationLoadedMessage>().Where(loaded => loaded.index == location).Take(1).Subscribe(_ => complete());
        }
        else if (_flow.IsLevelRunning.Value)
        {
            _lastEvent.Where(EndsLevel).Take(1).Subscribe(_ => complete());
        }
        else
        {
            Frames.Next.Subscribe(_ => complete());
        }
    }

    private static bool EndsLevel(FlowEvent flowEvent) => flowEvent is FlowEvent.LevelFailed or FlowEvent.LevelWon or FlowEvent.Restart or FlowEvent.Exit;
}
