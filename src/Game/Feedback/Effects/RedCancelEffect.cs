namespace VelvetChair.Game.Feedback;

/// <summary>The red mark on a station that cannot serve the selected client.</summary>
public sealed class RedCancelEffect : PoolableEffect
{
    private const float Seconds = 1.3f;

    public Puppet skeletonAnimation = null!;

    public override int DefaultInstancesCount => 1;

    public void Play(Vector2 position)
    {
        Node.Position = position;
        skeletonAnimation.SetToSetupPose();
        skeletonAnimation.Play("bewilderment");
        Tween.Sequence().Wait(Seconds).Call(() => Node.Active = false).BoundTo(this);
    }
}
