namespace VelvetChair.Game.Simulation;

/// <summary>The order that a client is being served; the same object serves each order in turn.</summary>
public sealed class Order
{
    /// <summary>The station procedure that the client was last sent to.</summary>
    public ProcedureData? Procedure { get; set; }

    public OrderStatus Status { get; set; } = OrderStatus.WaitingToHandling;
}

public enum OrderStatus
{
    WaitingToHandling = 0,
    Handling = 1,
    WaitingToPaying = 2,
    Failure = 3,
    Success = 4,
}
