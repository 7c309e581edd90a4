namespace VelvetChair.Game.Economy;

/// <summary>
/// A gift box that drops in and opens by itself. A tap shows all that was in it at once, and the next flies it to the
/// counters while the gift is granted.
/// </summary>
public sealed class PrezentScreen : BaseScreen
{
    private const float OpenAfterSeconds = 1;

    /// <summary>The box has landed by then and rattles until it opens.</summary>
    private const float ShakeAfterSeconds = 0.55f;
    private const float ContinueAfterSeconds = 2;
    private const float FirstItemDelay = 0.7f;
    private const float ItemDelayStep = 0.2f;

    public Template<PrezentItemView> prezentItemViewPrefab = null!;

    /// <summary>Child k holds the k slots of the layout for k items.</summary>
    public Node itemsParent = null!;
    public Button button = null!;
    public Puppet boxSpine = null!;
    public RewardsReceiveWidget rewardsReceiveWidget = null!;
    public Node tapToContinueText = null!;

    private readonly List<PrezentItemView> _prezentItemViews = [];
    private RewardAnimationSettings _animationSettings = null!;
    private ResourcePiecesProvider _resourcePiecesProvider = null!;
    private IReadOnlyList<PurchasePart> _purchaseParts = [];
    private Action? _onReceived;
    private Action? _onClose;
    private Tween? _reveal;
    private bool _isOpened;

    public void Construct(RewardAnimationSettings animationSettings, ResourcePiecesProvider resourcePiecesProvider)
    {
        (_animationSettings, _resourcePiecesProvider) = (animationSettings, resourcePiecesProvider);
        Broker.Receive<PrezentScreenRequest>().Subscribe(OnRequest).AddTo(this);
        button.Clicked.Subscribe(OnClick).AddTo(this);
    }

    public override void Hide()
    {
        _onClose?.Invoke();
        base.Hide();

        // The box must not open later on a hidden screen and leave its items for the next gift.
        Tween.Kill(this);
        foreach (var view in _prezentItemViews)
        {
            // A widget that flew lies under the panel now.
            view.rewardWidget.Node.Destroy();
            view.Node.Destroy();
        }

        _prezentItemViews.Clear();
        rewardsReceiveWidget.Node.Active = false;
    }

    protected override void BeforeShow()
    {
        boxSpine.SetToSetupPose();
        tapToContinueText.Active = false;
        _isOpened = false;
        button.Interactable = true;
    }

    protected override void Show()
    {
        base.Show();
        boxSpine.Play("appear");
        Tween.Sequence().Wait(ShakeAfterSeconds).Call(Shake).Wait(OpenAfterSeconds - ShakeAfterSeconds).Call(OnOpenTime).BoundTo(this);
    }

    private void OnRequest(PrezentScreenRequest request)
    {
        (_purchaseParts, _onReceived, _onClose) = (request.purchaseParts, request.onReceived, request.onClose);
        boxSpine.Skin = request.prezentColor.ToString().ToLowerInvariant();
        Broker.Publish(new ShowScreenMessage(ScreenId.Prezent));
    }

    /// <summary>A tap that already threw the lid off leaves it off.</summary>
    private void Shake()
    {
        if (boxSpine.ClipOn(0) == "appear")
            boxSpine.Play("shake");
    }

    private void OnOpenTime()
    {
        Open();
        _isOpened = false;
        tapToContinueText.Active = true;
        tapToContinueText.LocalScale = Vector2.Zero;
        _reveal = Tween.Sequence()
            .Wait(ContinueAfterSeconds).Call(() => _isOpened = true)
            .Append(tapToContinueText.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .BoundTo(this);
    }

    private void Open()
    {
        boxSpine.Replay("open");
        Broker.Publish(new PrezentOpenStartedMessage());
        var count = Math.Min(itemsParent.Children.Count - 1, _purchaseParts.Count);
        var layout = itemsParent.Children[count];
        for (var i = 0; i < count; i++)
        {
            var view = layout.Children[i].Instantiate(prezentItemViewPrefab);
            view.Initialize(_resourcePiecesProvider);
            _prezentItemViews.Add(view);
            view.Play(_purchaseParts[i], FirstItemDelay + (ItemDelayStep * i));
        }
    }

    private void OnClick()
    {
        if (!_isOpened)
            SkipToOpened();
        else
            Receive();
    }

    private void SkipToOpened()
    {
        foreach (var view in _prezentItemViews)
            view.FinalizeAnimation();
        _reveal?.Kill();
        boxSpine.Replay("open");
        tapToContinueText.Active = true;
        tapToContinueText.LocalScale = Vector2.One;
        _isOpened = true;
    }

    private void Receive()
    {
        tapToContinueText.Active = false;
        button.Interactable = false;
        var flight = Flight();
        _onReceived?.Invoke();
        if (flight is null)
            Close();
        else
            flight.OnComplete(Close);
    }

    /// <summary>Built before the grant: the counters in the panel start from what the wallet holds now.</summary>
    private Sequence? Flight()
    {
        var widgets = _prezentItemViews.Where(view => view.HasItem).Select(view => view.rewardWidget).ToArray();
        if (widgets.Length == 0)
            return null;

        var sequence = Tween.Sequence().Append(rewardsReceiveWidget.ClearAndShow());
        var targets = rewardsReceiveWidget.SetWidgets(widgets.Select(widget => widget.purchasePart));
        foreach (var (origin, target) in widgets.Zip(targets))
            sequence.Append(rewardsReceiveWidget.AnimateRewardFly(origin, target));
        return sequence.Wait(_animationSettings.incrementTime + 0.5f)
            .Append(rewardsReceiveWidget.Hide(_animationSettings.flyTime))
            .BoundTo(this);
    }

    private void Close()
    {
        Hide();
        Broker.Publish(new ShowScreenMessage(ScreenId.Main));
    }
}
