/*
 * Switches the dot on or off at once; only an animated switch-on then grows it from zero to scale
 * 1 over 0.3 seconds.
 */
namespace VelvetChair.Game.Flow;

/// <summary>One dot under a pager.</summary>
public sealed class PagePoint : Component
{
    public Image enabledImage = null!;

    public void SetEnabled(bool value, bool animated)
    {
        var dot = enabledImage.Node;
        dot.Active = value;
        if (!animated)
            return;

        Tween.Kill(this);
        if (!value)
            return;

        dot.LocalScale = Vector2.Zero;
        dot.ScaleTo(1, 0.3f).Eased(Ease.OutBack).BoundTo(this);
    }
}
