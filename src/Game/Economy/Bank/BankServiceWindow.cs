/*
 * Switches between a loading view and a result window under one overlay. ShowLoading comes first,
 * ShowSuccess or ShowFail then replaces it, and the overlay stays up until Hide is called.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Covers the bank while a purchase is under way, then says how it went.</summary>
public sealed class BankServiceWindow : Component
{
    private const float PopInSeconds = 0.4f;

    public Node overlay = null!;
    public Node loading = null!;
    public Node window = null!;
    public Node successInfo = null!;
    public Node failInfo = null!;
    public Image itemImage = null!;

    private Tween? showTween;

    public void ShowLoading() => (overlay.Active, loading.Active, window.Active) = (true, true, false);

    public void ShowSuccess(OfferConfig offer)
    {
        (overlay.Active, loading.Active, successInfo.Active, failInfo.Active) = (true, false, true, false);
        itemImage.Sprite = offer.sprite;
        PopIn();
    }

    public void ShowFail()
    {
        (overlay.Active, loading.Active, successInfo.Active, failInfo.Active) = (true, false, false, true);
        PopIn();
    }

    public void Hide() => overlay.Active = false;

    protected override void OnCreate() => Hide();

    private void PopIn()
    {
        (window.Active, window.LocalScale) = (true, Vector2.Zero);
        // Stops a pop-in that is still running, so that two tweens do not drive the same scale.
        // Unscaled time lets the window open while the game is paused.
        showTween?.Kill();
        showTween = window.ScaleTo(1, PopInSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
