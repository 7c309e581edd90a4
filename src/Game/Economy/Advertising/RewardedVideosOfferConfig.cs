namespace VelvetChair.Game.Economy;

/// <summary>The daily series of rewarded videos.</summary>
public sealed class RewardedVideosOfferConfig
{
    /// <summary>One reward per video of the day, in order.</summary>
    public PurchasePart[] rewards = [];
}
