/*
 * Checks the subclass's condition on enabling and on each UpdateView call, and shows or hides the
 * badge to match. The pop-in and the beat are both bound to this component, so one
 * Tween.Kill(this) stops either.
 */
namespace VelvetChair.Game.Flow;

/// <summary>A notification badge that pops in and beats for as long as its condition holds.</summary>
public abstract class BaseIndicator : Component
{
    public Node indicator = null!;

    public void UpdateView()
    {
        if (IsConditionActive())
            Enable();
        else
            Disable();
    }

    public void Enable()
    {
        indicator.Active = true;
        indicator.LocalScale = Vector2.Zero;
        // Without this, an earlier beat would go on scaling the badge during the new pop-in.
        Tween.Kill(this);
        indicator.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled().BoundTo(this).OnComplete(Beat);
    }

    public void Disable()
    {
        Tween.Kill(this);
        indicator.Active = false;
    }

    protected abstract bool IsConditionActive();

    protected override void OnEnable() => UpdateView();

    private void Beat() => Tween.Sequence()
        .Wait(1.9f).Append(indicator.Pulse(1.15f, 0.2f))
        .Wait(0.2f).Append(indicator.Pulse(1.15f, 0.2f))
        .Loop().Unscaled().BoundTo(this);
}
