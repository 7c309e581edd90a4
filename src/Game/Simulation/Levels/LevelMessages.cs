namespace VelvetChair.Game.Simulation;

/// <summary>The player has used an in-level booster.</summary>
public sealed record ApplyBooster(ResourceType Type);

/// <summary>The answer to the offer of extra clients.</summary>
public sealed record AddExtraClientsMessage(int count)
{
    public bool IsDenied => count == 0;
}

/// <summary>The answer to the offer of restored goals.</summary>
public sealed record ReviveGoalsMessage(bool IsDenied);

/// <summary>The coins of a finished level have gone into the wallet.</summary>
public sealed record LevelEarningsReceivedMessage(int earnings);

/// <summary>Follows the won or failed flow event.</summary>
public sealed record LevelEndedMessage(int clientsCount, int paymentsCount, bool isVictory);

/// <summary>Query: the mean progress of the running level's goals.</summary>
public sealed record GetGoalsProgress
{
    public float progress;
}

/// <summary>Query: whether procedures run faster in this level.</summary>
public sealed record GetAccelerationPreboosterStatus
{
    public bool isPreboosterActive;
}
