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
        _wallet.ResourceChange.Where(change => change.Type == resourceType).Subscribe(OnResourceChange).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(_ => Show(_wallet[resourceType])).AddTo(this);
    }

    public void OnResourceChange(ResourceData resourceData) => Show(resourceData.Count);

    protected override void OnFirstFrame()
    {
        Show(_wallet[resourceType]);
        icon.Sprite = _settings.GetResourceParameters(resourceType).icon;
    }

    private void Show(int amount)
    {
        count.Text = $"{amount}";
        textContainer?.UpdateSize();
    }
}
