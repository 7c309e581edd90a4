namespace VelvetChair.Game.Feedback;

/// <summary>The thundercloud that follows a client who storms out.</summary>
public sealed class AngryCloudEffect : PoolableEffect
{
    private const float GatherSeconds = 0.6f;
    private const float RageSeconds = 1.3f;
    private const float ShrinkSeconds = 0.4f;

    public Puppet skeletonAnimation = null!;

    private Vector2 _defaultScale;
    private Node? _target;

    public override int DefaultInstancesCount => 3;

    public void Play(Node target)
    {
        _target = target;
        skeletonAnimation.Node.LocalScale = _defaultScale;
        skeletonAnimation.SetToSetupPose();
        skeletonAnimation.Play("start");
        Tween.Sequence()
            .Wait(GatherSeconds)
            .Call(() => skeletonAnimation.Play("idle"))
            .Wait(RageSeconds)
            .Append(skeletonAnimation.Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack))
            .Call(() => Node.Active = false)
            .BoundTo(this);
    }

    protected override void OnCreate() => _defaultScale = skeletonAnimation.Node.LocalScale;

    protected override void OnLateFrame()
    {
        // The client's figure may go back to its own pool, and come out as somebody else, before the cloud has gone.
        if (_target is { IsLive: true })
            Node.Position = _target.Position + Vector2.UnitY;
        else
            _target = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _target = null;
    }
}
