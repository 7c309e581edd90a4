namespace VelvetChair.Game.Frame;

/// <summary>Turns a puppet, which is drawn facing right, the way that the parameter "x" points while its state lasts.</summary>
public sealed class StateHeading : StateBehaviour
{
    /// <summary>Going nearly straight up or down, the figure keeps its side instead of flickering between the two.</summary>
    private const float DeadZone = 0.15f;

    protected override void OnStay()
    {
        var x = Animator.GetFloat("x");
        if (Math.Abs(x) > DeadZone)
            Animator.Puppet!.FlipX = x < 0;
    }

    protected override void OnExit() => Animator.Puppet!.FlipX = false;
}
