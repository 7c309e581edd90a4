namespace VelvetChair.Game.Simulation;

/// <summary>Published as a bare value.</summary>
public enum GameplayEvent
{
    /// <summary>An unserved client has reached the door.</summary>
    ClientLost = 0,

    /// <summary>A client has paid.</summary>
    ClientServed = 1,
}

/// <summary>A client's figure was tapped; the value is the client's id.</summary>
public sealed record ClientClickMessage(string Value, ClientData ClientData);

/// <summary>The selection changed; the value is the client's id, or empty when nobody is selected.</summary>
public sealed record ClientSelectMessage(string Value);

/// <summary>A client has begun to wait for a station.</summary>
public sealed record ClientProcedureRequestMessage(ClientData client);

/// <summary>A client's patience is nearly over.</summary>
public sealed record OrderTimerRedZoneEntered(ClientData client);

/// <summary>A client's patience is over.</summary>
public sealed record ClientAwaitTimerRunoffMessage(ClientsLogic.AwaitType awaitType);

public sealed record ClientAngry(ClientData client, Status previousStatus);

/// <summary>An angry client has given up a waiting place.</summary>
public sealed record WaitingPlaceReleased;

/// <summary>A client is seated and the procedure may start.</summary>
public sealed record RunProcedureRequest(ClientData client);

/// <summary>A client has begun to wait to pay.</summary>
public sealed record ClientPaymentRequest(ClientData Payer);

public sealed record ClientStartPaying(ClientData Payer);

/// <summary>A client has paid; one message for each resource.</summary>
public sealed record ClientPayment(ClientData Payer, ResourceType Type, int Count);

/// <summary>A client has tired of waiting to pay.</summary>
public sealed record ClientPaymentFailed(ClientData Payer);

/// <summary>A client, served or not, has gone out of the door.</summary>
public sealed record ClientLeftMessage;

public sealed record ClientStandUpMessage(ClientView client);

/// <summary>The player chose a station that cannot serve the selected client.</summary>
public sealed record IrrelevantOrderAttept(ClientData client, ProcedureData procedure);
