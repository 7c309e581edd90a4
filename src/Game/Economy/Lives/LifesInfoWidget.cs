namespace VelvetChair.Game.Economy;

/// <summary>The lives counter: the count over the maximum, or the time left of endless lives.</summary>
public sealed class LifesInfoWidget : Component
{
    public Sprite heartSpriteDefault = null!;
    public Sprite heartSpriteInfinite = null!;
    public Image heartImage = null!;
    public Label count = null!;

    private LifesDataProvider _lifes = null!;
    private bool _showsInfinite;
    private Countdown _countdown;

    public void Construct(LifesDataProvider lifes)
    {
        _lifes = lifes;
        Broker.Receive<LifesCountChangedMessage>().Subscribe(UpdateView).AddTo(this);
    }

    public void OnClick() => Broker.Publish(new LifesScreenRequest(LifesScreenRequest.Source.MainMenu));

    protected override void OnEnable() => UpdateView();

    protected override void OnFrame()
    {
        // Watched, not awaited: a period stored by an earlier run ends without a message.
        if (_lifes.IsInifinite != _showsInfinite)
            UpdateView();
        if (_showsInfinite && _countdown.Ticked(_lifes.GetInifiniteTimeLeft(), out var seconds))
            count.Text = TimeLeft.Short(seconds);
    }

    private void UpdateView()
    {
        (_showsInfinite, _countdown) = (_lifes.IsInifinite, default);
        heartImage.Sprite = _showsInfinite ? heartSpriteInfinite : heartSpriteDefault;
        count.Text = _showsInfinite
            ? TimeLeft.Short(_lifes.GetInifiniteTimeLeft().WholeSeconds())
            : $"{_lifes.LifesCount}/{_lifes.MaxLifes}";
    }
}
