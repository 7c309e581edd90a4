/*
 * Connects a HUD button to one booster type in the wallet, with subclasses supplying just that
 * type. A click spends nothing: it requests the popup, in its use or buy state according to the
 * count. The unit is taken when ApplyBooster arrives for this type, and the wallet's change
 * notices keep the button up to date.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// An in-level booster on the HUD: hidden until unlocked, it opens the popup and spends a unit when the booster is applied.
/// </summary>
public abstract class BoosterButton : Component
{
    public Button button = null!;
    public Label countText = null!;
    public BoosterIconAnimation iconAnimation = null!;
    public Node buyBoostObject = null!;
    public Node countBoostersObject = null!;
    public Sprite iconSprite = null!;

    private ResourceDataProvider _wallet = null!;

    /// <summary>
    /// Filters the wallet and ApplyBooster messages, so it must stay the same for the life of the
    /// button.
    /// </summary>
    public abstract ResourceType BoosterType { get; }

    public void Construct(ResourceDataProvider wallet)
    {
        _wallet = wallet;
        button.Clicked.Subscribe(OnClick).AddTo(this);
        wallet.ResourceChange.Where(change => change.Type == BoosterType).Subscribe(UpdateView).AddTo(this);
        Broker.Receive<ApplyBooster>().Where(apply => apply.Type == BoosterType).Subscribe(OnApplyBooster).AddTo(this);
    }

    internal static string CountText(ResourceDataProvider wallet, ResourceType type) =>
        wallet.IsItemInfinite(type) ? "∞" : Amounts.Of(wallet[type]);

    /// <summary>
    /// Reads the wallet, so Construct must have run before the button is enabled.
    /// </summary>
    protected override void OnEnable() => UpdateView();

    private void OnClick()
    {
        var state = _wallet[BoosterType] > 0 ? BoosterPopup.State.Use : BoosterPopup.State.Buy;
        Broker.Publish(new BoosterWindowRequest(iconSprite, BoosterType, state));
    }

    private void UpdateView()
    {
        // With a count of 0 the buy mark replaces the counter and the icon stops idling, but the
        // button stays visible as long as the booster is unlocked.
        var any = _wallet[BoosterType] > 0;
        button.Node.Active = _wallet.IsItemUnlocked(BoosterType);
        (countBoostersObject.Active, buyBoostObject.Active) = (any, !any);
        countText.Text = CountText(_wallet, BoosterType);
        iconAnimation.Idles = any;
    }

    private void OnApplyBooster()
    {
        // The count is not checked again here, so whoever publishes ApplyBooster must do so only
        // when a unit can be spent.
        _wallet[BoosterType]--;
        iconAnimation.PlayAction();
    }
}

/// <summary>Gives every waiting client their patience back.</summary>
public sealed class ResetAwaitBoosterButton : BoosterButton
{
    public override ResourceType BoosterType => ResourceType.ResetAwaitBooster;
}

/// <summary>Finishes the running steps at once.</summary>
public sealed class FinishProceduresBoosterButton : BoosterButton
{
    public override ResourceType BoosterType => ResourceType.FinishProceduresBooster;
}
