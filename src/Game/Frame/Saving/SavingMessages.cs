namespace VelvetChair.Game.Frame;

/// <summary>A store has written a value under a full key.</summary>
public sealed record PrefsChangedMessage<T>(string Key, T Value);

/// <summary>Another save document has taken the place of the current one.</summary>
public sealed record StorageReplacedMessage;
