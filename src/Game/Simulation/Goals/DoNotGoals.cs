namespace VelvetChair.Game.Simulation;

/// <summary>A goal of avoiding something; it asks for the end of the level the moment that happens.</summary>
public abstract class DoNotGoal : LevelGoal
{
    public override void Fail()
    {
        base.Fail();
        Broker.Publish(FlowEvent.EndLevelRequest);
    }
}

/// <summary>Throw no carried item away.</summary>
public sealed class DoNotDrop : DoNotGoal
{
    public override GoalType GoalType => GoalType.NotDrop;

    protected override IDisposable Listen() =>
        Broker.Receive<ProductionItem.ConsumeItem>().Where(item => item.Dropped).Subscribe(Fail);
}

/// <summary>Let no client walk out unserved.</summary>
public sealed class DoNotLoseClient : DoNotGoal
{
    public override GoalType GoalType => GoalType.NotLose;

    protected override IDisposable Listen() => Broker.Receive<GameplayEvent>().IsEqual(GameplayEvent.ClientLost).Subscribe(Fail);
}
