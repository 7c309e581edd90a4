namespace VelvetChair.Game.Frame;

/// <summary>Scales the animator's node while its state lasts; unless told otherwise, it mirrors it.</summary>
public sealed class StateTransformScaler : StateBehaviour
{
    public Vector2 scaleMultiplier = new(-1, 1);

    private Vector2 _scaleBefore;

    protected override void OnEnter()
    {
        _scaleBefore = Animator.Node.LocalScale;
        Animator.Node.LocalScale *= scaleMultiplier;
    }

    protected override void OnExit() => Animator.Node.LocalScale = _scaleBefore;
}
