namespace VelvetChair.Game.Story;

/// <summary>An arrow that fades in over its target and bobs there until it is disposed.</summary>
public sealed class ArrowAnimation : IDisposable
{
    private const float BobSeconds = 1;

    private readonly Node _item;

    public ArrowAnimation(Node item, Vector2 target, Vector2 offset, Vector2 moveOffset, float fadeTime)
    {
        _item = item;
        item.Position = target + offset;
        item.MoveTo(target + offset + moveOffset, BobSeconds).Eased(Ease.InOutSine).Yoyo();
        var fade = item.Require<OpacityGroup>();
        fade.Opacity = 0;
        Tween.To(0, 1, fadeTime, value => fade.Opacity = value).BoundTo(item);
    }

    public void Dispose() => Tween.Kill(_item);
}
