/*
 * Shows a client on a figure that is used again for the next one. Enabling resets the figure and
 * starts the watch on its animator; Init then binds a client by subscribing to its status, order
 * type and sofa flag and to the broker's messages. These subscriptions sit in _activation, which
 * disabling empties, so that the next client does not inherit them. Taps go out as
 * ClientClickMessage, and the selection comes back as ClientSelectMessage.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>A pooled figure that shows one client after another. It reports taps and never changes a client's status.</summary>
public sealed partial class ClientView : Component, IClientView, IPressHandler
{
    public Animator animator = null!;
    public RadialProgressBar progressBar = null!;
    public RadialProgressBar paymentProgressBar = null!;

    /// <summary>Switched on while the client is selected.</summary>
    public Component outlineRenderer = null!;

    public ClientSkinView? clientSkinView;

    /// <summary>Services that a client with this figure must not order.</summary>
    public ProcedureType[] forbiddenProcedures = [];

    public int orderInLayerDefault = 6;

    /// <summary>All that belongs to the present client; emptied when the figure goes back to the pool.</summary>
    private readonly CompositeDisposable _activation = [];

    private OrderSpritesProvider _orderSprites = null!;
    private SortingGroup _body = null!;
    /// <summary>
    /// The pending switch-off of the collider, held so that a deselection before the next frame can
    /// cancel it.
    /// </summary>
    private IDisposable? _colliderSwitch;
    private Vector2 _defaultScale;

    public Collider2D Collider { get; set; } = null!;

    public Node IndicatorPosition { get; set; } = null!;

    public Node HeadBoneTransform { get; set; } = null!;

    public HairColor HairColor { get; set; }

    public Sex Sex { get; set; }

    public Node SceneObject => Node;

    public string Id { get; private set; } = "";

    public ObservableProperty<ClientData?> Data { get; } = new(null);

    /// <summary>The service of the station that the client was sent to.</summary>
    public ObservableProperty<ProcedureType> targetProcedure { get; } = new(ProcedureType.Nothing);

    public float Opacity
    {
        get => _body.Opacity;
        set => _body.Opacity = value;
    }

    private ClientData Client => Data.Value!;

    public void Construct(OrderSpritesProvider orderSpritesProvider) => _orderSprites = orderSpritesProvider;

    public void Init(ClientData data)
    {
        // Set before the subscriptions below, whose handlers read the client through this
        // property.
        Data.Value = data;
        Id = data.Id;
        SubscribeSelections();
        Broker.Receive<IrrelevantOrderAttept>().Where(refusal => refusal.client == data)
            .Subscribe(_ => animator.SetTrigger("bewilderment")).AddTo(_activation);
        Broker.Receive<OrderTimerRedZoneEntered>()
            .Where(alarm => alarm.client == data)
            .Subscribe(_ => ShowImpatience(1))
            .AddTo(_activation);
        progressBar.Node.Active = false;
        // A level that ends during an animation takes with it the subscriptions that would unlock
        // the figure, so the lock may be left over from the client before.
        LockedByAnimation.Value = false;
        SetStatusUpdater(data.Status);
        SetOrderTypeUpdater(data.CurrentOrderType);
        data.IsOnSofa.Subscribe(isOnSofa => animator.SetBool("isOnSofa", isOnSofa)).AddTo(_activation);
        clientSkinView?.OnInited(data);
    }

    public void SetStatusUpdater(Observable<Status> status) => status.Subscribe(OnStatus).AddTo(_activation);

    /// <summary>
    /// The colour is read when the type changes, so ClientData.UpdateColorRequirement has to run
    /// before a new type is written, or the icon shows the colour of the order before.
    /// </summary>
    public void SetOrderTypeUpdater(Observable<ProcedureType> orderType) =>
        orderType.Subscribe(type => SetAwaitIcon(_orderSprites.GetSprite(type, Client.LastProcedureColorRequirement)))
            .AddTo(_activation);

    public void SetAwaitIcon(Sprite sprite) => progressBar.SetIcon(sprite);

    public void SetTimer<T>(Timer timer, Observable<T> cancellation)
    {
        progressBar.Node.Active = true;
        SetProgress(timer.currentNormalizedTime);
        // The ring follows the timer until the cancellation but is not hidden here; that is left
        // to the next status in OnStatus.
        Frames.Every.TakeUntil(cancellation).Subscribe(_ => SetProgress(timer.currentNormalizedTime)).AddTo(_activation);
    }

    /// <summary>Shows the share of patience that is left, in the ring and in the face.</summary>
    public void SetProgress(float value)
    {
        progressBar.SetFillBar(value);
        // A ring at 0.75 gives an impatience of 0.25.
        ShowImpatience(1 - value);
    }

    public void SetTargetProcedure(ProcedureType type) => targetProcedure.Value = type;

    public void OnProcedureStepCompleted(int step, bool isByTimer)
    {
        // Step 0 becomes 1 for the animator, while the skin is looked up by the step as given.
        animator.SetInt("stepIndex", step + 1);
        clientSkinView?.OnProcedureStepCompleted(targetProcedure.Value, Client.LastProcedureColorRequirement, step, isByTimer);
    }

    public void OnPointerDown(PointerEvent pointer) => Broker.Publish(new ClientClickMessage(Id, Client));

    public void SubscribeSelections() => Broker.Receive<ClientSelectMessage>().Subscribe(OnSelection).AddTo(_activation);

    public void Select()
    {
        outlineRenderer.Enabled = true;
        _colliderSwitch?.Dispose();
        // An Unselect that comes first cancels this; otherwise the figure would be left unselected
        // with its tap target off.
        _colliderSwitch = Frames.Next.Subscribe(_ => Collider.Enabled = false).AddTo(_activation);
    }

    public void Unselect()
    {
        _colliderSwitch?.Dispose();
        outlineRenderer.Enabled = false;
        Collider.Enabled = true;
    }

    protected override void OnCreate()
    {
        _defaultScale = Node.LocalScale;
        paymentProgressBar.Node.Active = false;
        _body = animator.Node.Require<SortingGroup>();
        _body.SortingOrder = orderInLayerDefault;
        // A tap on the ring counts as one on the figure. It is tied to the component, since
        // _activation is emptied after each client and this is subscribed only once.
        progressBar.onPointerDown.Subscribe(OnPointerDown).AddTo(this);
    }

    protected override void OnEnable()
    {
        WatchAnimator();
        Node.LocalScale = _defaultScale;
        animator.Node.LocalScale = Vector2.One;
        Opacity = 1;
        Unselect();
    }

    protected override void OnDisable()
    {
        paymentProgressBar.Node.Active = false;
        // Clear disposes what is inside and leaves the collection usable for the next client.
        _activation.Clear();
    }

    private void OnStatus(Status status)
    {
        progressBar.Node.Active = status is Status.WaitingOrderHandling or Status.WaitingPaying or Status.Paused;
        if (status is Status.WaitingPaying or Status.Paying)
            SetAwaitIcon(_orderSprites.GetSprite(status));

        // A status that leads straight on to another is heard after that one, so the two of each pair must agree here.
        var isServed = status is Status.Procedure or Status.Unpaused or Status.Busy;
        animator.SetBool("isServed", isServed);
        animator.SetBool("isLeavingAngry", Client.CurrentOrder.Status == OrderStatus.Failure);
        if (isServed || status == Status.Moving)
            ShowImpatience(0);
    }

    private void ShowImpatience(float share) => animator.SetFloat("impatience", share);

    private void OnSelection(ClientSelectMessage selection)
    {
        // Another client's id, or the empty one, ends the selection; the client's own id counts
        // only while the order waits for a station, and otherwise changes nothing.
        if (selection.Value != Id)
            Unselect();
        else if (Client.Status.Value == Status.WaitingOrderHandling)
            Select();
    }
}
