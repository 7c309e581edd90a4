namespace VelvetChair.Game.Story;

/// <summary>The fade of bubbles and option buttons.</summary>
internal static class DialogueFades
{
    /// <summary>In real time, taking over from a fade that is still running.</summary>
    public static ValueTween FadeTo(this OpacityGroup group, float opacity, float seconds)
    {
        Tween.Kill(group);
        return Tween.To(() => group.Opacity, value => group.Opacity = value, opacity, seconds).Unscaled().BoundTo(group);
    }
}
