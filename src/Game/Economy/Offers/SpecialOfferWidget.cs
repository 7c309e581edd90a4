namespace VelvetChair.Game.Economy;

/// <summary>A running offer's button on the main screen: its miniature, its discount and its countdown. It opens the offer.</summary>
public sealed class SpecialOfferWidget : Component
{
    public TimerText timerText = null!;
    public Image back = null!;
    public Image icon = null!;
    public LocalizedText discountText = null!;
    public Button button = null!;

    private SpecialOfferConfig _config = null!;

    public void Initialize(SpecialOfferConfig config, SpecialOffersProvider provider)
    {
        _config = config;
        button.Node.Name = $"Offer.{config.AssetName}";
        back.Node.Active = config.miniatureBackSprite is not null;
        back.Sprite = config.miniatureBackSprite;
        icon.Sprite = config.miniatureSprite;
        discountText.SetParams($"{config.discountAverage}");
        timerText.RunTimer(provider.GetOfferLifeTimeLeft(config));
    }

    public void OnClick() => Broker.Publish(new SpecialOfferShowRequest(_config, SpecialOfferShowReason.FromMain));

    protected override void OnCreate() => button.Clicked.Subscribe(OnClick).AddTo(this);
}
