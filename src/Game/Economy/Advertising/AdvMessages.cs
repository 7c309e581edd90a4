namespace VelvetChair.Game.Economy;

/// <summary>
/// Where a video stands in for a payment. The video service knows each placement and its reward by the member's name.
/// </summary>
public enum Placements
{
    UpgradeBoost,
    Lives,
    DoubleWon,
    ReviveClients,
    ReviveGoals,
    DailyRewardVideo,
}

/// <summary>The service has granted a video's reward.</summary>
public sealed record AdRewardedMessage(Placements placement);

/// <summary>A video was closed, with or without its reward.</summary>
public sealed record AdSkipedMessage(Placements placement);

/// <summary>The service could not show a video.</summary>
public sealed record AdNotLoadedMessage(Placements placement);

/// <summary>The player quit the game during a video.</summary>
public sealed record AdGameExitedMessage(Placements placement);

/// <summary>Videos have become available or unavailable.</summary>
public sealed record AdRewardedVideoAwaliabilityChangedMessage(bool awaliable);
