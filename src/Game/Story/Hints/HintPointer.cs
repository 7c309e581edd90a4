namespace VelvetChair.Game.Story;

/// <summary>
/// A hand that taps twice at its target and fades away; disposing it takes it away at once. Its template is a canvas with
/// an opacity group, and the hand below it, which is pressed at each tap.
/// </summary>
public sealed class HintPointer : IDisposable
{
    private const float MoveSeconds = 0.4f;
    private const float HoldSeconds = 0.3f;
    private const float FadeInSeconds = 0.4f;
    private const float FadeOutSeconds = 0.2f;
    private const float PressScale = 0.86f;

    private readonly Node _hand;
    private readonly Action? _ended;
    private bool _disposed;

    /// <param name="unscaled">Runs in a pause too, as over the main screen.</param>
    public HintPointer(Template<Canvas> prefab, Vector2 target, float angle, HintsSettings settings, bool unscaled, Action? ended = null)
    {
        _ended = ended;
        _hand = Scene.Active.Root.AddChild(prefab().Node);
        _hand.LocalRotation = angle;
        var turn = Matrix3x2.CreateRotation(angle * MathF.PI / 180);
        var tap = target + Vector2.Transform(settings.pointerStartOffset, turn);
        var rest = tap + Vector2.Transform(settings.pointerMoveOffset, turn);
        _hand.Position = rest;
        _hand.Add(new HintTap { point = tap });

        var fade = _hand.Require<OpacityGroup>();
        fade.Opacity = 0;
        var appear = Tween.To(0, 1, FadeInSeconds, value => fade.Opacity = value).BoundTo(_hand);
        var taps = Tween.Sequence().BoundTo(_hand);
        for (var i = 0; i < 2; i++)
        {
            taps.Append(_hand.MoveTo(tap, MoveSeconds).Eased(Ease.InSine))
                .Append(_hand.Children[0].Pulse(PressScale, HoldSeconds / 2))
                .Append(_hand.MoveTo(rest, MoveSeconds).Eased(Ease.OutSine));
        }

        taps.Append(Tween.To(1, 0, FadeOutSeconds, value => fade.Opacity = value)).Call(Dispose);
        if (unscaled)
        {
            appear.Unscaled();
            taps.Unscaled();
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Tween.Kill(_hand);
        _hand.Destroy();
        _ended?.Invoke();
    }
}
