namespace VelvetChair.Game.Simulation;

/// <summary>One choice on a selection circle.</summary>
public sealed class SelectionCircleItem : Component, IPressHandler
{
    private const float Radius = 150;
    private const float StartAngle = -90;
    private const float OpeningSeconds = 0.4f;

    public Image image = null!;

    private Action? _onClick;

    public void Init(Sprite? icon, Action onClick) => (image.Sprite, _onClick) = (icon, onClick);

    /// <summary>Swings from below the centre to an angle in degrees, growing on the way.</summary>
    public void AnimateShow(float angle)
    {
        Tween.Kill(Node);
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack);
        Tween.To(StartAngle, angle, OpeningSeconds, now => Node.LocalPosition = GetCirclePos(now)).BoundTo(Node);
    }

    // On the press, as everything else in the salon: the item may have swung on by the release.
    public void OnPointerDown(PointerEvent pointer) => _onClick?.Invoke();

    private static Vector2 GetCirclePos(float degrees) =>
        Radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
