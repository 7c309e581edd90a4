namespace VelvetChair.Game.Economy;

/// <summary>One line of the welcome back: an item and the amount of it that is granted.</summary>
public sealed class ComeBackRewardData
{
    public PurchaseItem resources = null!;

    /// <summary>The count granted; seconds for an item that is added as a time without limit.</summary>
    public int timeBoost;
}
