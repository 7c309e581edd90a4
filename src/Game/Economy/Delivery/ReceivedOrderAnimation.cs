/*
 * Plays for as long as its node is active: OnEnable starts the tweens and OnDisable kills them.
 * Play binds each one to this component, so a single Tween.Kill(this) stops the lot. Hide shrinks
 * the node and then switches it off.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The light that turns behind the closed parcel, and the parcel's impatient jumps. Runs in real time.</summary>
public sealed class ReceivedOrderAnimation : Component
{
    public Node glow = null!;
    public Node glow2 = null!;
    public Node box = null!;

    /// <summary>Starts from the beginning, also in the middle of hiding.</summary>
    public void Show()
    {
        // Switching off first makes OnEnable run even if the node was active, and OnDisable kills
        // a running Hide whose completion would switch the node off again.
        Node.Active = false;
        Node.Active = true;
    }

    public void Hide()
    {
        Tween.Kill(this);
        Play(Node.ScaleTo(0, 1.5f).Eased(Ease.InBack).OnComplete(() => Node.Active = false));
    }

    public void ResetAnimation()
    {
        Tween.Kill(this);
        // Killed tweens leave their nodes halfway, so the loops need fixed values to start from.
        Node.LocalScale = box.LocalScale = glow.LocalScale = Vector2.One;
        glow.LocalRotation = glow2.LocalRotation = 0;
    }

    public void StartAnimation()
    {
        ResetAnimation();
        Node.LocalScale = Vector2.Zero;
        Play(Node.ScaleTo(1, 1).Eased(Ease.OutBack));
        Play(glow.RotateTo(360, 6).Eased(Ease.Linear).Loop());
        Play(glow2.RotateTo(-360, 9).Eased(Ease.Linear).Loop());
        Play(Tween.Sequence()
            .Append(glow.ScaleTo(1.3f, 0.5f).Eased(Ease.OutSine))
            .Append(glow.ScaleTo(1, 0.5f).Eased(Ease.InSine))
            .Loop());
        Play(Tween.Sequence().Wait(2).Append(Jump()).Wait(0.1f).Append(Jump()).Loop());
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => Tween.Kill(this);

    private Sequence Jump() => Tween.Sequence()
        .Call(() => Broker.Publish(new DeliveryBoxPulsatingMessage()))
        .Append(box.Pulse(1.15f, 0.2f));

    private void Play(Tween tween) => tween.Unscaled().BoundTo(this);
}
