/*
 * Mirrors the wallet's record of one pre-booster, and flips its active flag or sends the player to
 * buy. UpdateView is the one place that redraws the switch from the wallet; it runs on enabling,
 * after a toggle, on a wallet change of this type, and when OnFrame sees the endless period begin
 * or end. Construct has to run before the first OnEnable, which already uses the wallet.
 */
namespace VelvetChair.Game.Economy;

/// <summary>A pre-booster's switch on the goals screen. It starts every visit switched off.</summary>
public sealed class PreBoosterButton : Component
{
    public ResourceType preBoosterType;
    public Button button = null!;
    public Node unlockedParent = null!;
    public Button lockedParent = null!;
    public Node lockedHint = null!;
    public Node countParent = null!;
    public Label countText = null!;
    public Node infiniteParent = null!;
    public Label infiniteTimer = null!;
    public Node checkmark = null!;
    public Node buyBoostObject = null!;
    public Image icon = null!;
    public BoosterIconAnimation iconAnimation = null!;

    private ResourceDataProvider _wallet = null!;
    private Countdown _countdown;
    /// <summary>
    /// The hint's visibility as the previous OnFrame left it, so a press hides only a hint that was
    /// already up.
    /// </summary>
    private bool _hintWasShown;

    public void Construct(ResourceDataProvider wallet)
    {
        _wallet = wallet;
        button.Clicked.Subscribe(OnClick).AddTo(this);
        lockedParent.Clicked.Subscribe(OnLockedButtonClicked).AddTo(this);
        wallet.ResourceChange.Where(change => change.Type == preBoosterType).Subscribe(UpdateView).AddTo(this);
    }

    protected override void OnEnable()
    {
        _wallet.SetItemActive(preBoosterType, false);
        lockedHint.Active = false;
        UpdateView();
    }

    protected override void OnFrame()
    {
        // A quick click presses and releases in one frame, and must not hide the hint that it has just shown.
        if (Pointer.WentDown && _hintWasShown)
            lockedHint.Active = false;
        _hintWasShown = lockedHint.Active;

        // The node's own state serves as the last drawn value, so the view is redrawn only in the
        // frame where the endless period starts or ends.
        if (_wallet.IsItemInfinite(preBoosterType) != infiniteParent.Active)
            UpdateView();
        if (infiniteParent.Active && _countdown.Ticked(_wallet.GetItemInfiniteTimeLeft(preBoosterType), out var seconds))
            infiniteTimer.Text = TimeLeft.Short(seconds);
    }

    private void OnClick()
    {
        if (_wallet[preBoosterType] <= 0)
        {
            Broker.Publish(new BoosterWindowRequest(icon.Sprite, preBoosterType));
            Broker.Publish(new ShowScreenMessage(ScreenId.BoosterPopup));
            // Hidden only once the popup is up, because a hide that leaves nothing on view brings
            // the main screen back.
            Broker.Publish(new ShowScreenMessage(ScreenId.LevelGoals, active: false));
            return;
        }

        var on = !_wallet.IsItemActive(preBoosterType);
        // Written before UpdateView, which reads the flag back for the checkmark and the sway.
        _wallet.SetItemActive(preBoosterType, on);
        UpdateView();
        if (on)
            iconAnimation.PlayAction();
    }

    private void OnLockedButtonClicked() => lockedHint.Active = true;

    private void UpdateView()
    {
        var unlocked = _wallet.IsItemUnlocked(preBoosterType);
        var infinite = _wallet.IsItemInfinite(preBoosterType);
        (unlockedParent.Active, lockedParent.Node.Active) = (unlocked, !unlocked);
        (infiniteParent.Active, countParent.Active) = (infinite, !infinite);
        buyBoostObject.Active = _wallet[preBoosterType] <= 0;
        countText.Text = Amounts.Of(_wallet[preBoosterType]);
        // Checkmark and sway share one value: an active flag shows neither while the button is not
        // interactable.
        checkmark.Active = iconAnimation.Idles = _wallet.IsItemActive(preBoosterType) && button.Interactable;
    }
}
