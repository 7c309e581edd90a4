/*
 * Plays one pretend video at a time, and _playing is both the current placement and the sign that
 * the service is busy. Show starts a timer of Length, and either that timer or CloseEarly ends the
 * video through Stop. Only the timer's path raises the reward event, between the ended and closed
 * events.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The local stand-in for a video service: a few seconds of an overlay, with no network and no advertisement.</summary>
public sealed class DemoVideoService : IRewardedVideoService
{
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(5);

    private VideoPlacement? _playing;
    private IDisposable? _end;

    public event Action? RewardedVideoAdOpenedEvent;

    public event Action<VideoPlacement>? RewardedVideoAdClickedEvent;

    public event Action? RewardedVideoAdClosedEvent;

    public event Action<bool>? RewardedVideoAvailabilityChangedEvent;

    public event Action? RewardedVideoAdStartedEvent;

    public event Action? RewardedVideoAdEndedEvent;

    public event Action<VideoPlacement>? RewardedVideoAdRewardedEvent;

    public event Action<string>? RewardedVideoAdShowFailedEvent;

    public bool IsAvailable => _playing is null;

    public void Show(string placementName)
    {
        if (!IsAvailable)
        {
            RewardedVideoAdShowFailedEvent?.Invoke("A video is already playing.");
            return;
        }

        _playing = new VideoPlacement(placementName, RewardAmount: 1);
        // Runs on unscaled time, so a paused or slowed game does not hold the video up.
        _end = Frames.After(Length.TotalSeconds, unscaled: true).Subscribe(_ => Stop(watched: true));
        RewardedVideoAvailabilityChangedEvent?.Invoke(false);
        RewardedVideoAdOpenedEvent?.Invoke();
        RewardedVideoAdStartedEvent?.Invoke();
    }

    public void Click()
    {
        if (_playing is not null)
            RewardedVideoAdClickedEvent?.Invoke(_playing);
    }

    public void CloseEarly() => Stop(watched: false);

    private void Stop(bool watched)
    {
        // Cleared before any event is raised, so a second Stop finds nothing to end and the reward
        // cannot be granted twice. Disposing the timer keeps it from ending a later video after an
        // early close.
        if (_playing is not { } placement)
            return;
        _playing = null;
        _end?.Dispose();
        RewardedVideoAdEndedEvent?.Invoke();
        if (watched)
            RewardedVideoAdRewardedEvent?.Invoke(placement);
        RewardedVideoAdClosedEvent?.Invoke();
        RewardedVideoAvailabilityChangedEvent?.Invoke(true);
    }
}
