namespace VelvetChair.Game.Simulation;

[Flags]
public enum ProcedureViewFlags
{
    /// <summary>The station shows the pictures of its upgrade level.</summary>
    SetImage = 1,

    /// <summary>The station is hidden until its service is offered and it has been bought.</summary>
    CheckLevel = 2,
}

/// <summary>A station: a chair, a basin, a dryer. It offers one or more services, of which one is active at a time.</summary>
public class Procedure : BaseProcedure, IPressHandler
{
    public ProcedureViewFlags viewFlags;

    /// <summary>Where the task queue shows its number for this station.</summary>
    public Node QueueIconPlace = null!;

    public SpriteRenderer[] renderers = [];
    public ProcedureType type;
    public ProcedureType[] secondaryTypes = [];
    public ProcedureUpgradeAnimation? upgradeAnimation;

    /// <summary>The station's number, from 1, among the stations of its type.</summary>
    public int indexId = 1;

    private ProcedureDataProvider _procedureDataProvider = null!;
    private LevelController _levelController = null!;

    /// <summary>The station has built its procedures anew. Its look may be the same as before.</summary>
    public event Action? onReinited;

    /// <summary>An upgrade has changed the station's pictures, and its upgrade animation plays.</summary>
    public event Action? onRepainted;

    /// <summary>A client has been sent here.</summary>
    public event Action? onPrepare;

    /// <summary>The station's procedures, the main type first.</summary>
    public OrderedDictionary<ProcedureType, ProcedureData> allProcedureDatas { get; private set; } = [];

    protected override float Acceleration => _levelController.GetProcedureAccelerationModifier();

    public void Construct(ProcedureDataProvider procedureDataProvider, LevelController levelController)
    {
        _procedureDataProvider = procedureDataProvider;
        _levelController = levelController;
        Broker.Receive<ApplyBooster>().Subscribe(OnBooster).AddTo(this);
        Broker.Receive<ProcedureReinitRequest>().Subscribe(OnUpgradeDelivered).AddTo(this);
        progressBarsGroup.bigProgressBarRefs.bar.onPointerDown.Subscribe(OnPointerDown).AddTo(this);
        Reinit();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Broker.Publish(new ProcedureClickedMessage(this));

    public void Reinit()
    {
        StopStep();
        allProcedureDatas = new(secondaryTypes.Prepend(type).Select(each => KeyValuePair.Create(each, InitProcedureData(each))));
        ShowLevel(allProcedureDatas[type]);
        SetActiveProcedureData(type);
        onReinited?.Invoke();
        foreach (var data in allProcedureDatas.Values)
            Broker.Publish(new ProcedureReady(data));
    }

    /// <summary>Does nothing when the station lacks the type.</summary>
    public void SetActiveProcedureData(ProcedureType procedureType)
    {
        if (allProcedureDatas.TryGetValue(procedureType, out var data))
            SetActiveProcedureData(data);
    }

    public void OnPrepare() => onPrepare?.Invoke();

    public bool IsProcedureTypeRelevant(ProcedureType procedureType) => allProcedureDatas.ContainsKey(procedureType);

    public Sprite? GetCurrentSprite() => renderers.FirstOrDefault()?.Sprite;

    public void SetRenderersEnabled(bool enabled)
    {
        foreach (var renderer in renderers)
            renderer.Enabled = enabled;
    }

    protected override void OnProcedureEnded(ProcedureData data)
    {
        if (data.ProcedureType == ProcedureType.Cleaning)
        {
            SetActiveProcedureData(type);
        }
        else if (data.Steps.Any(step => step.Has(StepFlags.LeadsToDirtyness))
            && allProcedureDatas.TryGetValue(ProcedureType.Cleaning, out var cleaning))
        {
            SetActiveProcedureData(cleaning);
            cleaning.Status.Value = ProcedureStatus.Busy;
        }
    }

    private ProcedureData InitProcedureData(ProcedureType procedureType)
    {
        var data = _procedureDataProvider.GenerateProcedureData(Node.Name, procedureType);
        data.View = this;
        data.Orientation = Node.LocalScale;
        return data;
    }

    private void ShowLevel(ProcedureData data)
    {
        if (viewFlags.HasFlag(ProcedureViewFlags.CheckLevel))
            Node.Active = data.IsAvailable && indexId <= data.Count;

        if (viewFlags.HasFlag(ProcedureViewFlags.SetImage))
        {
            foreach (var (renderer, image) in renderers.Zip(data.Images))
                renderer.Sprite = image;
        }
    }

    // Every station rebuilds, hidden ones too: an upgrade may change only times and prices, or add a station.
    private void OnUpgradeDelivered()
    {
        var (wasShown, oldSprite, oldImage) = (Node.Active, GetCurrentSprite(), allProcedureDatas[type].FullImage);
        Reinit();
        if (wasShown && Node.Active && upgradeAnimation is not null && GetCurrentSprite() != oldSprite)
        {
            SetRenderersEnabled(false);
            upgradeAnimation.Play(oldImage, ActiveProcedureData.FullImage, () => SetRenderersEnabled(true));
            onRepainted?.Invoke();
        }
    }
}
