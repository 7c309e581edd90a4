namespace VelvetChair.Engine.Animation;

/// <summary>A tween of one value along an easing curve; unless told otherwise it slows towards its end.</summary>
public sealed class ValueTween : Tween
{
    private readonly Action<float> _apply;
    private Action? _begin;
    private Ease _ease = Ease.OutQuad;
    private bool _yoyo;

    internal ValueTween(float seconds, Action begin, Action<float> apply)
    {
        Duration = seconds;
        _begin = begin;
        _apply = apply;
    }

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays there and back; each way counts as one loop.</summary>
    public ValueTween Yoyo(int loops = Forever)
    {
        _yoyo = true;
        return this.Loop(loops);
    }

    private protected override void Show(float time, int loop)
    {
        _begin?.Invoke();
        _begin = null;
        var progress = Duration > 0 ? time / Duration : 1;
        _apply(_ease.Apply(_yoyo && loop % 2 == 1 ? 1 - progress : progress));
    }
}
