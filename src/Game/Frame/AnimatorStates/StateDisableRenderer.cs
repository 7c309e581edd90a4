namespace VelvetChair.Game.Frame;

/// <summary>Hides the drawable on the animator's node while its state lasts.</summary>
public sealed class StateDisableRenderer : StateBehaviour
{
    protected override void OnEnter() => Animator.Node.Require<Drawable>().Enabled = false;

    protected override void OnExit() => Animator.Node.Require<Drawable>().Enabled = true;
}
