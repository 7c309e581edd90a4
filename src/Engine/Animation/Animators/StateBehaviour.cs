namespace VelvetChair.Engine.Animation;

/// <summary>Code attached to states of one animator. It lives as long as that animator.</summary>
public abstract class StateBehaviour
{
    public Animator Animator { get; internal set; } = null!;

    /// <summary>Once, when the animator is first live.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnter()
    {
    }

    /// <summary>Every frame that ends in the state.</summary>
    protected internal virtual void OnStay()
    {
    }

    protected internal virtual void OnExit()
    {
    }
}
