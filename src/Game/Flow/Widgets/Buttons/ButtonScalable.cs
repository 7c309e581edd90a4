namespace VelvetChair.Game.Flow;

/// <summary>A button that shrinks while pressed and announces each click, interactable or not.</summary>
public sealed class ButtonScalable : Button
{
    private const float PressedScale = 0.8f;
    private const float Seconds = 0.3f;

    private Tween? _tween;

    /// <summary>
    /// What shrinks: by default the button's own node. With a child, a press near the edge stays on the button.
    /// </summary>
    public Node Face
    {
        get => field ?? Node;
        init;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ScaleTo(PressedScale, Ease.OutCubic);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ScaleTo(1, Ease.OutBack);
    }

    public override void OnPointerExit(PointerEvent pointer) => ScaleTo(1, Ease.OutBack);

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        ScaleTo(1, Ease.OutBack);
        Broker.Publish(new ClickedMessage());
    }

    protected override void OnCreate() => Application.FocusChanged.Subscribe(Settle).AddTo(this);

    protected override void OnDisable()
    {
        // Hidden under a held press, it hears of no release and would come back shrunk.
        if (IsPressed)
            Settle();
        base.OnDisable();
    }

    private void Settle()
    {
        _tween?.Kill();
        Face.LocalScale = Vector2.One;
    }

    private void ScaleTo(float scale, Ease ease)
    {
        _tween?.Kill();
        _tween = Face.ScaleTo(scale, Seconds).Eased(ease).Unscaled();
    }

    public sealed record ClickedMessage;
}
