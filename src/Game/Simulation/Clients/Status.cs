namespace VelvetChair.Game.Simulation;

/// <summary>Where a client is on the road from the door, through the stations and the desk, back to the door.</summary>
public enum Status
{
    Spawned = 0,

    /// <summary>Setting off for a place to wait, either for a first order or to pay.</summary>
    GoToReception = 1,
    Reception = 2,

    /// <summary>Waiting for the player to choose a station.</summary>
    WaitingOrderHandling = 3,
    GoToProcedure = 4,

    /// <summary>Seated, waiting for a delivery.</summary>
    WaitingForPlayer = 5,
    ArrivedToProcedure = 6,
    Procedure = 7,

    /// <summary>Back on their feet after a successful procedure.</summary>
    ProcedureComplete = 8,
    WaitingPaying = 9,
    PayingSuccess = 10,

    /// <summary>Setting off for the door, served or not.</summary>
    GoToExit = 11,
    Exited = 12,

    /// <summary>Walking; follows each of the "GoTo" statuses at once.</summary>
    Moving = 13,

    /// <summary>Being served.</summary>
    Busy = 14,
    StandingUp = 15,

    /// <summary>Between two steps of a procedure.</summary>
    Paused = 16,
    Unpaused = 17,

    /// <summary>Not yet spawned.</summary>
    Default = 18,

    /// <summary>The administrator has come to take the payment.</summary>
    Pay = 19,
    Paying = 20,
}
