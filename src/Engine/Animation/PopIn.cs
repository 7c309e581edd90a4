namespace VelvetChair.Engine.Animation;

/// <summary>Swells its node into view each time it appears.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.3f;
    private const float StartScale = 0.3f;

    protected override void OnEnable()
    {
        Tween.Kill(Node);
        Node.LocalScale = new Vector2(StartScale);
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
