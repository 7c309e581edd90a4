namespace VelvetChair.Game.Flow;

public sealed record GoalsPopupAnimationStarted;

/// <summary>The number on the win screen has changed by one step of its count-up.</summary>
public sealed record WonMoneyAnimationIncrement;

public sealed record ExtraClientsPurchacedMessage;

public sealed record FailedToPurchaceExtraClientsMessage;

public sealed record RestoreGoalsPurchacedMessage;

public sealed record FailedToPurchaceRestoreGoalsMessage;
