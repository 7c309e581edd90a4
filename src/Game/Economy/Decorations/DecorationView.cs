/*
 * Draws a slot's look and lets decoration mode try others over it. A tap goes out as
 * DecorationSelectedMessage; DecorationsScreen answers with SetPreview, then with Unselect to put
 * the remembered sprite back or UpdateView to take the stored look. These three go through
 * ForAllLamps, while their Force versions touch a single view. Construct must run before OnCreate,
 * which already reads the data provider.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// One decoration slot in the room: it shows the chosen look, previews others in decoration mode, and there takes taps.
/// </summary>
public sealed class DecorationView : Component
{
    public SpriteRenderer decorationRenderer = null!;
    public SpriteRenderer selectButtonRenderer = null!;
    public Collider2D selectCollider = null!;
    public DecorationType type;
    public bool showSelectionButton = true;

    private readonly CompositeDisposable _disposable = [];
    private DecorationDataProvider _dataProvider = null!;
    private Sprite? _selectedIcon;
    private Sprite? _unselectedIcon;
    /// <summary>
    /// What ForceUnselect puts back after a preview. ForceUpdateView renews it; previews leave it
    /// alone.
    /// </summary>
    private Sprite? _originSprite;

    /// <summary>Every view in the room.</summary>
    public static List<DecorationView> AllDecorationViews => Runtime.Local<List<DecorationView>>();

    public DecorationType DecorationType => type;

    public void Construct(DecorationDataProvider dataProvider)
    {
        _dataProvider = dataProvider;
        Broker.Receive<DecorationUpdateRequest>().Where(request => request.decorationType == type).Subscribe(_ => UpdateView()).AddTo(this);
    }

    public void OnPointerDown()
    {
        selectButtonRenderer.Sprite = _selectedIcon;
        Broker.Publish(new DecorationSelectedMessage(this));
    }

    /// <summary>
    /// Passes the Force version on, since calling Unselect on the other lamps would re-enter
    /// ForAllLamps without end.
    /// </summary>
    public void Unselect() => ForAllLamps(view => view.ForceUnselect());

    public void UpdateView() => ForAllLamps(view => view.ForceUpdateView());

    public void SetPreview(Sprite? sprite) => ForAllLamps(view => view.ForceSetPreview(sprite));

    public void ForceUnselect()
    {
        decorationRenderer.Sprite = _originSprite;
        selectButtonRenderer.Sprite = _unselectedIcon;
    }

    public void ForceUpdateView()
    {
        // Without settings for the slot the present sprite stays, and the next line remembers it
        // as the look to return to.
        if (_dataProvider.GetDecorationSettings(type) is { } settings)
            decorationRenderer.Sprite = settings.decoration;
        _originSprite = decorationRenderer.Sprite;
    }

    public void ForceSetPreview(Sprite? sprite) => decorationRenderer.Sprite = sprite;

    protected override void OnCreate()
    {
        AllDecorationViews.Add(this);
        ForceUpdateView();
        (_selectedIcon, _unselectedIcon) = _dataProvider.GetDecorationTypeSelectionIcons(type);
        selectButtonRenderer.Sprite = _unselectedIcon;
        // Closed to taps until DecorationsLoadedMessage comes, and even then opened only if
        // showSelectionButton allows it.
        SetTappable(false);
        Broker.Receive<DecorationsLoadedMessage>().Subscribe(_ => SetTappable(showSelectionButton)).AddTo(_disposable);
        Broker.Receive<DecorationsUnloadedMessage>().Subscribe(_ => SetTappable(false)).AddTo(_disposable);
    }

    protected override void OnDestroy()
    {
        AllDecorationViews.Remove(this);
        _disposable.Dispose();
    }

    private void SetTappable(bool tappable) => selectCollider.Enabled = selectButtonRenderer.Node.Active = tappable;

    // The lamps of the base type hang in several places and change together.
    private void ForAllLamps(Action<DecorationView> change)
    {
        change(this);
        // Only Light itself is shared: a change to Light2 ends here, though it belongs to the same
        // family.
        if (type != DecorationType.Light)
            return;
        foreach (var view in AllDecorationViews.Where(view => view != this && view.type == DecorationType.Light))
            change(view);
    }
}
