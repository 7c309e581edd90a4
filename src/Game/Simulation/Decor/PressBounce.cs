namespace VelvetChair.Game.Simulation;

/// <summary>Answers every press with a squash of the picture, whatever the rules make of the press.</summary>
public sealed class PressBounce(Node picture) : Component, IPressHandler
{
    private const float Seconds = 0.3f;
    private static readonly Vector2 Squashed = new(1.06f, 0.94f);

    public void OnPointerDown(PointerEvent pointer)
    {
        Tween.Kill(picture);
        picture.LocalScale = Squashed;
        picture.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
