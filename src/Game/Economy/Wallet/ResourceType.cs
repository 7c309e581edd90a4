namespace VelvetChair.Game.Economy;

/// <summary>Everything that the wallet counts. The members' names are part of stored keys and of text keys.</summary>
public enum ResourceType
{
    GoldResource,
    DiamondResource,
    ResetAwaitBooster,
    FinishProceduresBooster,
    PlayerSpeedPreBooster,
    RewardPreBooster,
    ProcedureAccelerationPreBooster,
    Lives,
    GreenTicket,
    BlueTicket,
    GoldTicket,
    RedTicket,
}
