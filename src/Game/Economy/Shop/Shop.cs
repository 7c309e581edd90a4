/*
 * Builds a button for each upgrade group of the current salon and keeps the detail panel in step
 * with the selected one. InitShopView rebuilds the list on the first frame and whenever a salon
 * has loaded, which also drops the selection. Taps, page requests and the recommendation revealed
 * on showing the screen end in SelectItem, which ignores an id that has no button. Buying only
 * publishes an UpgradeRequest; the delivered step comes back as UpgradeReady, which replaces that
 * group's button and closes the screen.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// The current salon's upgrade groups as a list, with the selected one in a detail panel. It only draws and forwards.
/// </summary>
public sealed class Shop : BaseScreen
{
    public Template<ShopItemButton> shopItemPrefab = null!;
    public Template<ShopItemButton> lockedShopItemPrefab = null!;
    public ScrollView shopButtonsContainer = null!;
    public ShopInfoContainer shopInfoContainer = null!;

    /// <summary>Stands in for the detail panel while nothing is selected.</summary>
    public Node invitation = null!;

    private readonly Dictionary<string, ShopItemButton> _buttons = [];
    private UpgradesDataProvider _upgrades = null!;
    private string _selectedUpgradeGroupId = "";
    private string? _recommendedId;

    public void Construct(UpgradesDataProvider upgrades)
    {
        _upgrades = upgrades;
        Broker.Receive<UpgradeReady>().Subscribe(ready => OnUpgradeReady(ready.Id)).AddTo(this);
        Broker.Receive<ShowUpgradePageRequest>().Subscribe(request => Reveal(request.upgrade)).AddTo(this);
    }

    public void SelectItem(string id)
    {
        if (!_buttons.TryGetValue(id, out var button))
            return;
        // The old button is cleared before the new one is set, so selecting the same id twice
        // still leaves it highlighted.
        _buttons.GetValueOrDefault(_selectedUpgradeGroupId)?.SetSelected(false);
        button.SetSelected(true);
        _selectedUpgradeGroupId = id;
        (shopInfoContainer.Node.Active, invitation.Active) = (true, false);
        RedrawDetails();
    }

    protected override void OnFirstFrame()
    {
        InitShopView();
        shopInfoContainer.buyBtn.Clicked.Subscribe(OnBuyButtonClicked).AddTo(this);
        Broker.Receive<LocationLoadedMessage>().Subscribe(InitShopView).AddTo(this);
    }

    protected override void Show()
    {
        base.Show();
        // Null until the first list has been built, and also when no group is recommended; the
        // list then stays where it was.
        if (_recommendedId is not null)
            Reveal(_recommendedId);
    }

    private void InitShopView()
    {
        shopButtonsContainer.Content.ClearChildren();
        _buttons.Clear();
        _selectedUpgradeGroupId = "";
        (shopInfoContainer.Node.Active, invitation.Active) = (false, true);
        // The sort is stable, so groups that unlock at the same level keep the provider's order.
        foreach (var info in _upgrades.GetUpgradeGroupInfos().OrderBy(info => info.UnlockLevel))
            InitButton(info);
        UpdateRecommended();
        shopButtonsContainer.Position = 0;
    }

    private void InitButton(UpgradeGroupInfo info)
    {
        var id = info.Item.Id;
        var button = shopButtonsContainer.Content.Instantiate(info.IsLocked ? lockedShopItemPrefab : shopItemPrefab);
        // A group that already has a button is being redrawn: the new button, perhaps from the
        // other prefab, takes the old one's place in the row instead of the end.
        if (_buttons.TryGetValue(id, out var old))
        {
            button.Node.SiblingIndex = old.Node.SiblingIndex;
            old.Node.Hidden().Destroy();
        }

        _buttons[id] = button;
        button.Setup(info);
        button.button.Clicked.Subscribe(_ => SelectItem(id)).AddTo(button);
    }

    private void UpdateRecommended()
    {
        _recommendedId = _upgrades.GetRecommendedUpgradeGroup()?.Id;
        foreach (var (id, button) in _buttons)
            button.SetRecommended(id == _recommendedId);
    }

    private void Reveal(string id)
    {
        SelectItem(id);
        if (_buttons.TryGetValue(id, out var button))
            shopButtonsContainer.Reveal(button.RectNode);
    }

    private void RedrawDetails()
    {
        if (_selectedUpgradeGroupId is { Length: > 0 } id)
        {
            DateTime? dueTime = _upgrades.GetUpgradeTimer(id, out var due) ? due : null;
            shopInfoContainer.UpdateData(_upgrades.GetUpgradeGroupInfo(id), dueTime);
        }
    }

    private void OnBuyButtonClicked()
    {
        // The callback reads the selection when it runs, so it redraws the group selected by then,
        // which need not be the one bought.
        if (_selectedUpgradeGroupId.Length > 0)
            Broker.Publish(new UpgradeRequest(_selectedUpgradeGroupId, RedrawDetails));
    }

    private void OnUpgradeReady(string id)
    {
        // A delivery that waited for its salon can arrive before the list has been rebuilt for that salon.
        if (_buttons.ContainsKey(id))
        {
            InitButton(_upgrades.GetUpgradeGroupInfo(id));
            // A fresh button starts unselected, so the selection is applied again, which also
            // redraws the panel. With nothing selected this does nothing.
            SelectItem(_selectedUpgradeGroupId);
            if (id == _recommendedId)
                UpdateRecommended();
        }

        // Hidden directly: the parcel screen opens on the same message.
        if (IsActive)
            Hide();
    }
}

/// <summary>Asks the shop to select the group with this id.</summary>
public sealed record ShowUpgradePageRequest(string upgrade);
