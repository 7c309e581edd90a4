namespace VelvetChair.Game.Simulation;

public readonly record struct LevelLocation(int Level, int Location);

/// <summary>The current location, or its level, has been written.</summary>
public sealed record LevelChangedMessage(int LocationId, int LevelId);

public sealed record LocationUnlocked(int id);

/// <summary>Query: the current location and the number of its levels won.</summary>
public sealed record GetCurrentLevel
{
    public int location;

    public int level;
}
