namespace VelvetChair.Game.Simulation;

/// <summary>A station, or its big ring, was tapped.</summary>
public sealed record ProcedureClickedMessage(Procedure Value);

/// <summary>The player chose a station for any of the listed services.</summary>
public sealed record ProcedureSelectedMessage(Procedure Value, (ProcedureType Type, ProcedureColor Color)[] allowedProcedures);

/// <summary>A station has built, or rebuilt, one of its procedures.</summary>
public sealed record ProcedureReady(ProcedureData ProcedureData);

/// <summary>A procedure ran to its last step or was spoiled by a countdown.</summary>
public sealed record ProcedureCompletedMessage(ProcedureType type, ProcedureStatus status);

/// <summary>An upgrade has been unpacked: everything in the salon rereads its levels.</summary>
public sealed record ProcedureReinitRequest;
