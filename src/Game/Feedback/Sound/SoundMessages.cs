namespace VelvetChair.Game.Feedback;

/// <summary>The player wants sound effects on or off.</summary>
public sealed record SFXStatusChangeRequest(bool enabled);

/// <summary>The sound-effects switch now reads <paramref name="enabled"/>.</summary>
public sealed record SFXStatusChanged(bool enabled);

/// <summary>The player wants music on or off.</summary>
public sealed record MusicStatusChangeRequest(bool enabled);

/// <summary>The music switch now reads <paramref name="enabled"/>.</summary>
public sealed record MusicStatusChanged(bool enabled);
