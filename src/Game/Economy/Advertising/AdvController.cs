/*
 * Passes requests for a video to the service and turns the service's events into Broker messages
 * and feature events. ShowAd records the placement before it calls the service, since the notices
 * of closing and failure carry no placement and are published with the recorded one. A reward
 * comes back through OnRewarded, which picks the feature by the reward's name: lives are added
 * here directly, while the other features each listen to an event.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// The bridge to the video service: shows videos, republishes its notices and hands each reward to its feature.
/// </summary>
public sealed class AdvController
{
    private readonly LifesDataProvider _lifes;
    private readonly IRewardedVideoService _videos;
    private Placements _lastPlacement;
    /// <summary>
    /// Kept from ShowBoostAdv until the reward arrives, because the service hands back only a
    /// reward name and an amount, not the upgrade group.
    /// </summary>
    private string _pendingBoost = "";
    private IDisposable? _quitWatch;

    public AdvController(LifesDataProvider lifes, IRewardedVideoService videos)
    {
        (_lifes, _videos) = (lifes, videos);
        videos.RewardedVideoAdRewardedEvent += OnRewarded;
        videos.RewardedVideoAdClosedEvent += () => Broker.Publish(new AdSkipedMessage(_lastPlacement));
        videos.RewardedVideoAdShowFailedEvent += _ => Broker.Publish(new AdNotLoadedMessage(_lastPlacement));
        videos.RewardedVideoAvailabilityChangedEvent +=
            available => Broker.Publish(new AdRewardedVideoAwaliabilityChangedMessage(available));
        videos.RewardedVideoAdStartedEvent += WatchForQuit;
        videos.RewardedVideoAdEndedEvent += () => _quitWatch?.Dispose();
    }

    /// <summary>Carries the id of the upgrade group to hurry.</summary>
    public event Action<string>? UpgradeBoostProvided;

    public event Action? DoubleWonProvided;

    public event Action? ReviveClientsProvided;

    public event Action? ReviveGoalsProvided;

    public event Action? DailyRewardVideoProvided;

    public bool IsAvailable => _videos.IsAvailable;

    public void ShowAd(Placements placement)
    {
        // Set before Show, because a service may raise its failure event inside that call, as
        // DemoVideoService does when a video is already playing.
        _lastPlacement = placement;
        _videos.Show(placement.ToString());
    }

    public void ShowBoostAdv(string item)
    {
        _pendingBoost = item;
        ShowAd(Placements.UpgradeBoost);
    }

    public void ShowLivesAd() => ShowAd(Placements.Lives);

    public void ShowDoubleWonAd() => ShowAd(Placements.DoubleWon);

    public void ShowReviveClientsAd() => ShowAd(Placements.ReviveClients);

    public void ShowReviveGoalsAd() => ShowAd(Placements.ReviveGoals);

    public void ShowDailyRewardVideoAd() => ShowAd(Placements.DailyRewardVideo);

    private void WatchForQuit()
    {
        // Ends an earlier watch first: two live subscriptions would publish AdGameExitedMessage
        // twice for one quit.
        _quitWatch?.Dispose();
        _quitWatch = Broker.Receive<ApplicationQuitMessage>()
            .Subscribe(_ => Broker.Publish(new AdGameExitedMessage(_lastPlacement)));
    }

    private void OnRewarded(VideoPlacement reward)
    {
        Broker.Publish(new AdRewardedMessage(_lastPlacement));
        // The reward's name decides what is granted, not _lastPlacement. A name that matches no
        // placement has been announced above but grants nothing.
        if (!Enum.TryParse(reward.RewardName, out Placements placement))
            return;

        switch (placement)
        {
            case Placements.UpgradeBoost:
                UpgradeBoostProvided?.Invoke(_pendingBoost);
                _pendingBoost = "";
                break;
            case Placements.Lives:
                _lifes.ForceAddLifes(reward.RewardAmount);
                Broker.Publish(new LifeAdWatchedMessage());
                break;
            case Placements.DoubleWon:
                DoubleWonProvided?.Invoke();
                break;
            case Placements.ReviveClients:
                ReviveClientsProvided?.Invoke();
                break;
            case Placements.ReviveGoals:
                ReviveGoalsProvided?.Invoke();
                break;
            case Placements.DailyRewardVideo:
                DailyRewardVideoProvided?.Invoke();
                break;
        }
    }
}
