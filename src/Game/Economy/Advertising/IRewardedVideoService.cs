namespace VelvetChair.Game.Economy;

/// <summary>An outside service that shows a video and grants a reward for watching it.</summary>
public interface IRewardedVideoService
{
    event Action? RewardedVideoAdOpenedEvent;

    event Action<VideoPlacement>? RewardedVideoAdClickedEvent;

    event Action? RewardedVideoAdClosedEvent;

    event Action<bool>? RewardedVideoAvailabilityChangedEvent;

    event Action? RewardedVideoAdStartedEvent;

    event Action? RewardedVideoAdEndedEvent;

    event Action<VideoPlacement>? RewardedVideoAdRewardedEvent;

    event Action<string>? RewardedVideoAdShowFailedEvent;

    bool IsAvailable { get; }

    void Show(string placementName);
}

/// <summary>The reward that the service has configured for a placement.</summary>
public sealed record VideoPlacement(string RewardName, int RewardAmount);
