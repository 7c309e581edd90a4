/*
 * Answers each BlackSplashRequest by showing itself fully transparent, fading to black in 0.2
 * seconds, running the request's action under the black, then fading back and hiding.
 */
namespace VelvetChair.Game.Flow;

/// <summary>Fades the display to black around an action.</summary>
public sealed class BlackSplashScreen : BaseScreen
{
    private const float FadeSeconds = 0.2f;

    public Graphic splash = null!;

    public void Construct() => Broker.Receive<BlackSplashRequest>().Subscribe(OnRequest).AddTo(this);

    private void OnRequest(BlackSplashRequest request)
    {
        // Cleared before Show, so that the content does not appear with an alpha left over from
        // elsewhere.
        splash.Alpha = 0;
        Show();
        Tween.Sequence()
            .Append(Fade(0, 1).Eased(Ease.OutSine))
            .Call(() => request.actionUnderSplash?.Invoke())
            .Append(Fade(1, 0).Eased(Ease.InSine))
            .Call(Hide)
            .Unscaled()
            .BoundTo(this);
    }

    private ValueTween Fade(float from, float to) => Tween.To(from, to, FadeSeconds, alpha => splash.Alpha = alpha);
}
