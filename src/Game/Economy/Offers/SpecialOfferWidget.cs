namespace VelvetChair.Game.Economy;

/// <summary>
/// A running offer's button on the main screen: its miniature, its discount and a short countdown to its end on the wall
/// clock. It opens the offer.
/// </summary>
public sealed class SpecialOfferWidget : Component
{
    public Label timerText = null!;
    public Image back = null!;
    public Image icon = null!;
    public LocalizedText discountText = null!;
    public Button button = null!;

    private SpecialOfferConfig _config = null!;
    private DateTime _end;
    private Countdown _countdown;

    public void Initialize(SpecialOfferConfig config, SpecialOffersProvider provider)
    {
        (_config, _countdown) = (config, default);
        button.Node.Name = $"Offer.{config.AssetName}";
        back.Node.Active = config.miniatureBackSprite is not null;
        back.Sprite = config.miniatureBackSprite;
        icon.Sprite = config.miniatureSprite;
        discountText.SetParams($"{config.discountAverage}");
        _end = WallClock.UtcNow + TimeSpan.FromSeconds(provider.GetOfferLifeTimeLeft(config));
        Redraw();
    }

    public void OnClick() => Broker.Publish(new SpecialOfferShowRequest(_config, SpecialOfferShowReason.FromMain));

    protected override void OnCreate() => button.Clicked.Subscribe(OnClick).AddTo(this);

    protected override void OnFrame() => Redraw();

    private void Redraw()
    {
        if (_countdown.Ticked(_end - WallClock.UtcNow, out var seconds))
            timerText.Text = TimeLeft.Short(seconds);
    }
}
