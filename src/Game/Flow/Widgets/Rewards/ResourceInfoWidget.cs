/*
 * Shows the wallet's amount of one resource, on its first frame and again whenever that resource
 * changes, the storage is replaced or the language changes. Construct must run before these, as it
 * supplies the wallet and the settings.
 */
namespace VelvetChair.Game.Flow;

/// <summary>A counter that follows one resource in the wallet.</summary>
public sealed class ResourceInfoWidget : Component
{
    public Image icon = null!;
    public Label count = null!;
    public TextContainerWrapper? textContainer;
    public ResourceType resourceType;

    private ResourceSettings _settings = null!;
    private ResourceDataProvider _wallet = null!;

    public void Construct(ResourceSettings resourceSettings, ResourceDataProvider resourceDataProvider)
    {
        (_settings, _wallet) = (resourceSettings, resourceDataProvider);
        // The type is compared at each change, not at subscription, so resourceType may still be
        // set after Construct.
        _wallet.ResourceChange.Where(change => change.Type == resourceType).Subscribe(OnResourceChange).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(_ => ShowWallet()).AddTo(this);
    }

    public void OnResourceChange(ResourceData resourceData) => Show(resourceData.Count);

    // Each language groups the digits in its own way.
    protected override void OnCreate() => LocalizationProvider.onLocalizationChanged += ShowWallet;

    /// <summary>
    /// AddTo does not cover this handler, so it is removed by hand; otherwise a language change
    /// would still call the destroyed widget.
    /// </summary>
    protected override void OnDestroy() => LocalizationProvider.onLocalizationChanged -= ShowWallet;

    protected override void OnFirstFrame()
    {
        ShowWallet();
        icon.Sprite = _settings.GetResourceParameters(resourceType).icon;
    }

    private void ShowWallet() => Show(_wallet[resourceType]);

    private void Show(int amount)
    {
        count.Text = Amounts.Of(amount);
        textContainer?.UpdateSize();
    }
}
