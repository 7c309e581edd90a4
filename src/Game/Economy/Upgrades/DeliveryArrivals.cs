namespace VelvetChair.Game.Economy;

/// <summary>Holds a due delivery back until it can be handed over: in its own salon, and never during a level.</summary>
internal sealed class DeliveryArrivals
{
    private readonly Signal<FlowEvent> _levelEnds = new();
    private readonly GameSettings _gameSettings;
    private readonly LevelDataProvider _levels;
    private readonly FlowStatusProvider _flow;

    public DeliveryArrivals(GameSettings gameSettings, LevelDataProvider levels, FlowStatusProvider flow)
    {
        (_gameSettings, _levels, _flow) = (gameSettings, levels, flow);

        // Followed from start-up, so that levels are raised before the flow controller reloads the salon or shows a screen.
        Broker.Receive<FlowEvent>().Where(flowEvent => flowEvent.EndsLevel()).Subscribe(_levelEnds.Publish);
    }

    /// <summary>The ids of groups that wait for another salon to load.</summary>
    public Signal<string> Deferred { get; } = new();

    public void HandOver(string id, Action complete)
    {
        var location = _gameSettings.GetUpgradeGroupLocationID(id);
        if (location != _levels.LocationId)
        {
            Deferred.Publish(id);
            Broker.Receive<LocationLoadedMessage>().Where(loaded => loaded.index == location).Take(1).Subscribe(_ => complete());
        }
        else if (_flow.IsDayOn)
        {
            _levelEnds.Take(1).Subscribe(_ => complete());
        }
        else
        {
            // Asked again, because a level may begin in the frame between.
            Frames.Next.Subscribe(_ => CompleteOrHold(id, complete));
        }
    }

    private void CompleteOrHold(string id, Action complete)
    {
        if (_flow.IsDayOn)
            HandOver(id, complete);
        else
            complete();
    }
}
