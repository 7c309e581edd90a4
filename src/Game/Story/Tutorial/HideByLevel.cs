namespace VelvetChair.Game.Story.Tutorial;

/// <summary>Keeps its node hidden until the player has reached a level of a salon; every later salon shows it.</summary>
public sealed class HideByLevel : Component
{
    public LevelLocation unlockData;

    private LevelDataProvider _levelDataProvider = null!;
    private IDisposable? _exits;

    public void Construct(LevelDataProvider levelDataProvider)
    {
        _levelDataProvider = levelDataProvider;
        _exits = Broker.Receive<FlowEvent>().IsEqual(FlowEvent.Exit).Subscribe(_ => Refresh());
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => _exits?.Dispose();

    private void Refresh()
    {
        var location = _levelDataProvider.LocationId;
        Node.Active = unlockData.Location < location
            || (unlockData.Location == location && _levelDataProvider.LevelId >= unlockData.Level);
    }
}
