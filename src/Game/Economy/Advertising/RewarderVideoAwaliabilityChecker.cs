namespace VelvetChair.Game.Economy;

/// <summary>Each time it is enabled, shows a node only if a video can be watched.</summary>
public sealed class RewarderVideoAwaliabilityChecker : Component
{
    public Node objectToHandle = null!;

    private AdvController _videos = null!;

    public void Construct(AdvController videos) => _videos = videos;

    protected override void OnEnable() => objectToHandle.Active = _videos.IsAvailable && Application.Device.IsOnline;
}
