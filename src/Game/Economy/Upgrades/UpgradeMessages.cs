namespace VelvetChair.Game.Economy;

/// <summary>Asks to buy a group's next step; the callback runs once it is paid.</summary>
public sealed record UpgradeRequest(string Id, Action? Callback = null);

/// <summary>The step at index <paramref name="Level"/> was paid and is on its way.</summary>
public sealed record UpgradeStarted(string Id, int Level, string Name, ResourceData[] resourceData);

/// <summary>A delivery has raised its group to <paramref name="Level"/>.</summary>
public sealed record UpgradeReady(string Id, int Level, string Name);

/// <summary>A delivery was finished for diamonds.</summary>
public sealed record UpgradeSpeedUpPurchacedMessage(ResourceData price);

/// <summary>The wallet refused the price of a step.</summary>
public sealed record FailedToPurchaceUpgradeMessage;

/// <summary>The wallet refused the diamonds of a speed-up.</summary>
public sealed record FailedToPurchaceUpgradeSpeedUpMessage;

/// <summary>A query: whether a step of the group is on its way.</summary>
public sealed record GetUpgradeProgressInfo(UpgradeGroupInfo info)
{
    public bool isInDelivery;
}

/// <summary>A query: the group to buy next in the current salon, if any.</summary>
public sealed record GetRecommendedUpgradeGroup
{
    public UpgradeGroup? group;
}
