namespace VelvetChair.Game.Economy;

/// <summary>A booster's icon sways while it is ready, and leaps in a burst of stars when it is used or switched on.</summary>
public sealed class BoosterIconAnimation : Component
{
    public float swaySeconds;
    public float swayDegrees;
    public float actionSeconds;
    public float actionScale;
    public ParticleSystem burst = null!;

    private float _idleTime;
    private float _actionLeft;

    public bool Idles { get; set; }

    public void PlayAction()
    {
        _actionLeft = actionSeconds;
        burst.Play();
    }

    protected override void OnDisable() => _actionLeft = 0;

    protected override void OnAnimate()
    {
        _actionLeft = Math.Max(0, _actionLeft - Time.UnscaledDelta);
        _idleTime = Idles ? _idleTime + Time.UnscaledDelta : 0;

        var action = _actionLeft / actionSeconds;
        var sway = MathF.Sin(_idleTime / swaySeconds * MathF.Tau);
        Node.LocalRotation = (sway * swayDegrees) + (360 * action * action * action);
        Node.LocalScale = new Vector2(float.Lerp(1, actionScale, MathF.Sin(action * MathF.PI)));
    }
}
