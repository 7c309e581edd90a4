namespace VelvetChair.Game.Simulation;

/// <summary>The two kinds of place where clients wait.</summary>
public enum ReceptionType
{
    Reception = 0,
    Sofa = 1,
}

/// <summary>The desk or the sofa of one location, at every upgrade level.</summary>
public sealed class ReceptionSettingsContainer
{
    public ReceptionType type;
    public UpgradableImages? images;

    /// <summary>How long a client waits: on the sofa for a first order, at the desk to pay.</summary>
    public UpgradableTime awaitTime = new();

    public IEnumerable<Upgradable> Upgradables => images is null ? [awaitTime] : [images, awaitTime];
}

/// <summary>The desk or the sofa at its current upgrade level.</summary>
public sealed record ReceptionSettings(Sprite? icon, float awaitTime);
