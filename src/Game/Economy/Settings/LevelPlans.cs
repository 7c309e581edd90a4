namespace VelvetChair.Game.Economy;

/// <summary>A salon's levels as a designer writes them, each with its goals and its clients side by side.</summary>
public sealed class LevelPlans
{
    public LevelPlan[] levels = [];
}

/// <summary>One level: what it asks for, and who comes.</summary>
public sealed class LevelPlan
{
    public GoalsPlan goals = new();

    /// <summary>The goals of control group A, where they differ.</summary>
    public GoalsPlan? groupA;

    public bool doubleReward;
    public ClientPlan[] clients = [];

    public LevelSettings ToSettings(ControlMethod group)
    {
        var chosen = group == ControlMethod.A ? groupA ?? goals : goals;
        return new LevelSettings
        {
            duration = chosen.seconds,
            isDoubleRewardEnabled = doubleReward,
            GoldResourceGoal = new() { IsActive = chosen.gold > 0, count = chosen.gold },
            DoNotDrop = new() { IsActive = chosen.notDrop },
            ClientGoal = new() { IsActive = chosen.notLose },
        };
    }

    public LevelQueue ToQueue(int levelId) =>
        new(levelId, [.. clients.Select((client, position) =>
            new ClientOrderSettings { ID = position, Delay = client.at, Orders = client.wants })]);
}

/// <summary>What a level asks for; whatever is left out does not apply.</summary>
public sealed class GoalsPlan
{
    public int gold;
    public bool notLose;
    public bool notDrop;

    /// <summary>The time limit.</summary>
    public int seconds;
}

/// <summary>When one client comes, and for which services.</summary>
public sealed class ClientPlan
{
    /// <summary>Seconds after the start of the level.</summary>
    public int at;

    public ProcedureType[] wants = [];
}
