namespace VelvetChair.Game.Frame;

public enum Social { Facebook, Google, Apple }

/// <param name="token">The social user id. It is all that signs a player in, so it is never logged.</param>
public sealed record ServerLoginRequest(Social social, string token);

public sealed record ServerLoginSuccessMessage;

public sealed record ServerGamesavesListReceivedMessage(Gamesave? save);

public sealed record ServerRequestFailedMessage;

public sealed record StorageUploadRequest;

public sealed record StorageUploadedMessage;

public sealed record StorageSynchQuestionRequest(Gamesave save);

public sealed record StorageReplaceRequest;
