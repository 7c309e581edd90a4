namespace VelvetChair.Game.Simulation;

/// <summary>A station's change of look: the old picture is wiped away from the new one under a shower of sparkles.</summary>
public sealed class ProcedureUpgradeAnimation : Component
{
    private const float LingerSeconds = 0.6f;

    public SpriteRenderer oldSkin = null!;
    public SpriteRenderer newSkin = null!;

    /// <summary>Holds the mask inside which the old picture shows, and outside which the new one does.</summary>
    public Node maskParent = null!;
    public ParticleSystem sparkles = null!;
    public float maskAnimDelay = 0.4f;
    public float maskAnimTime = 0.45f;

    public void Play(Sprite? oldSprite, Sprite? newSprite, Action? callback)
    {
        Broker.Publish(new PlayMessage());
        (oldSkin.Sprite, newSkin.Sprite) = (oldSprite, newSprite);
        Node.Active = true;
        maskParent.LocalScale = Vector2.One;
        sparkles.Play();

        Tween.Kill(this);
        Tween.Sequence()
            .Wait(maskAnimDelay)
            .Append(maskParent.ScaleTo(Vector2.UnitX, maskAnimTime).Eased(Ease.InSine))
            .Wait(LingerSeconds)
            .Call(() => Node.Active = false)
            .Call(() => callback?.Invoke())
            .Unscaled()
            .BoundTo(this);
    }

    /// <summary>A wipe is starting.</summary>
    public sealed record PlayMessage;
}
