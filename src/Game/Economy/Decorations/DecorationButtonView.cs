/*
 * Displays what its owner passes in and reports clicks back, deciding nothing about buying itself.
 * Init comes first, since SetResources takes its icons from the settings stored there; the other
 * setters can follow in any order and be repeated.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One look of the selected slot on the decorations screen: its picture, rating, price or bought mark.</summary>
public sealed class DecorationButtonView : Component
{
    public Template<DecorationButtonResourceView> resourcePrefab = null!;
    public Image decorationPreview = null!;
    public Node resourcesParent = null!;
    public Node selectionHighlight = null!;
    public Node isBoughtIcon = null!;
    public Node ratingParent = null!;
    public Label ratingLabel = null!;
    public Button button = null!;

    private ResourceSettings _resourceData = null!;

    public int DecorationUpgradeLevel { get; private set; }

    /// <summary>
    /// One delegate, not a list of subscribers: assigning replaces the former, and while it is null
    /// a click does nothing.
    /// </summary>
    public Action<DecorationButtonView, int>? OnClick { get; set; }

    public void Init(ResourceSettings resourceSettings, int level)
    {
        (_resourceData, DecorationUpgradeLevel) = (resourceSettings, level);
        // Each Init adds a subscription, so a second call on the same view would report every
        // click twice.
        button.Clicked.Subscribe(_ => OnButtonClick()).AddTo(this);
    }

    public void SetPreview(Sprite? sprite) => decorationPreview.Sprite = sprite;

    public void SetRating(int rating) => ratingLabel.Text = $"{rating}";

    public void SetSelection(bool selected) => selectionHighlight.Active = selected;

    public void SetResources(ResourceData[] payments)
    {
        // The new price replaces the old lines instead of adding to them.
        resourcesParent.ClearChildren();
        foreach (var line in payments)
            resourcesParent.Instantiate(resourcePrefab).Set(_resourceData.GetResourceParameters(line.Type).icon, line.Count);
    }

    public void SetIsBought(bool bought)
    {
        // The price lines are hidden, not removed, so they return unchanged if the look is set
        // back to not bought.
        resourcesParent.Active = ratingParent.Active = !bought;
        isBoughtIcon.Active = bought;
    }

    public void OnButtonClick() => OnClick?.Invoke(this, DecorationUpgradeLevel);
}
