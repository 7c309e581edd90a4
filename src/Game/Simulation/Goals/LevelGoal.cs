namespace VelvetChair.Game.Simulation;

public enum GoalType
{
    Gold = 0,
    NotDrop = 1,
    NotLose = 2,
}

/// <summary>One condition of winning a level. It belongs to the level's settings and serves every play of that level.</summary>
public abstract class LevelGoal
{
    private IDisposable? _listener;

    /// <summary>Whether the level has this goal.</summary>
    public bool IsActive { get; set; }

    public abstract GoalType GoalType { get; }

    public bool Failed { get; set; }

    public virtual string FormatDescription(string value) => value;

    public virtual bool IsCountable() => false;

    public virtual float GetProgress() => 0;

    /// <summary>Forgives a failure, as a bought revive does.</summary>
    public virtual void Reset() => Failed = false;

    public virtual void ActivateGoal()
    {
        _listener?.Dispose();
        Reset();
        _listener = Listen();
    }

    public virtual void DeactivateGoal()
    {
        _listener?.Dispose();
        _listener = null;
    }

    public virtual void Fail() => Failed = true;

    /// <summary>Fails without asking for the end of the level.</summary>
    public void SilentFail() => Failed = true;

    /// <summary>Subscribes to the messages that decide the goal.</summary>
    protected abstract IDisposable Listen();
}

/// <summary>A goal of reaching an amount.</summary>
public abstract class CountableLevelGoal : LevelGoal
{
    public int count { get; set; }

    public int currentCount { get; protected set; }

    public override bool IsCountable() => true;

    /// <summary>May exceed 1.</summary>
    public override float GetProgress() => count == 0 ? 1 : (float)currentCount / count;
}
