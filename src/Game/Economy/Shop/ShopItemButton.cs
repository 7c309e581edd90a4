/*
 * Shows one group's next step, price and state in the list. The shop calls Setup once on a new
 * button and then switches its selection and recommendation; the button itself listens for the
 * start of its group's delivery.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One upgrade group in the shop's list.</summary>
public sealed class ShopItemButton : Component
{
    public Button button = null!;
    public LocalizedText caption = null!;
    public Image icon = null!;
    public LevelPoints pointsContainer = null!;
    public PriceView price = null!;
    public Node regularBg = null!;
    public Node selectedBg = null!;
    public Node recommendedText = null!;
    public Node inDelivery = null!;
    public Node complete = null!;

    /// <summary>On a locked group's button only.</summary>
    public LocalizedText? lockedText;

    private UpgradeGroupInfo _info = null!;

    public void Setup(UpgradeGroupInfo info)
    {
        _info = info;
        var step = info.GetUpgradeData();
        caption.LocalizationKey = step.captionKey;
        icon.Sprite = step.icon;
        pointsContainer.Show(info);
        price.Show(step.requirements);
        complete.Active = info.IsUpgraded;
        lockedText?.SetParams($"{step.unlockAt}");
        SetSelected(false);

        // The answer is written into the published message and read on the next line, so whoever
        // handles it must answer before Publish returns.
        var query = new GetUpgradeProgressInfo(info);
        Broker.Publish(query);
        SetInDelivery(query.isInDelivery);
        Broker.Receive<UpgradeStarted>()
            .Where(started => started.Id == info.Item.Id)
            .Subscribe(_ => SetInDelivery(true))
            .AddTo(this);
    }

    public void SetSelected(bool selected) => (selectedBg.Active, regularBg.Active) = (selected, !selected);

    public void SetRecommended(bool value) => recommendedText.Active = value && !inDelivery.Active;

    private void SetInDelivery(bool value)
    {
        inDelivery.Active = value;
        price.Node.Active = !value && !_info.IsLocked && !_info.IsUpgraded;
        // Applies the mark again so that a starting delivery hides it. The node is its only
        // memory, so a hidden mark returns only when the shop sets it.
        SetRecommended(recommendedText.Active);
    }
}
