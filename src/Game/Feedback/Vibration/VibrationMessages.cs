namespace VelvetChair.Game.Feedback;

/// <summary>The player wants vibration on or off.</summary>
public sealed record VibrationStatusChangeRequest(bool enabled);

/// <summary>The vibration switch now reads <paramref name="enabled"/>.</summary>
public sealed record VibrationStatusChanged(bool enabled);
