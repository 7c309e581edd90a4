namespace VelvetChair.Game.Feedback;

/// <summary>A visual effect that goes back to its pool by switching its node off.</summary>
public abstract class PoolableEffect : Component
{
    /// <summary>New for every use, so that a subscriber hears of one release only.</summary>
    public Signal<bool> onRelease = new();

    /// <summary>How many instances the pool makes in advance.</summary>
    public abstract int DefaultInstancesCount { get; }

    protected override void OnDisable()
    {
        onRelease.Publish(true);
        onRelease = new Signal<bool>();
    }
}
