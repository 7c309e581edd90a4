/*
 * Keeps a production step running while a level is on and a place is free. Level start, enabling,
 * a pick and a rebuild all call Run, which starts a step only if none is counting; OnComplete then
 * stores the item and calls Run again, so the chain halts by itself when the places are full.
 * Group A offers items on a tap, group B at level start and on request.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>A machine that makes one kind of item by itself, one after another, until its places are full.</summary>
public sealed class ProductionMachine : ProductionMachineBase
{
    public ProductionType productionType;
    public ProcedureColor productionColor;
    public RadialProgressBar progressBar = null!;

    private readonly SerialDisposable _production = new();
    private ControlMethod _controlMethod;
    private ProductionData? _data;

    private ProductionItemKey Key => new(productionType, productionColor);

    public void Construct(ControlMethod controlMethod)
    {
        _controlMethod = controlMethod;
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(OnStartLevel).AddTo(this);
        if (controlMethod == ControlMethod.B)
            Broker.Receive<PickItemRequest>().Where(request => request.key == Key).Subscribe(PickItem).AddTo(this);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (_controlMethod == ControlMethod.A)
            PickItem();
    }

    protected override void OnEnable()
    {
        progressBar.Node.Active = _data?.Step.Timer is not null;
        if (IsLevelRunning)
            Run();
    }

    protected override void OnDestroy() => StopProducing();

    protected override void Reinit()
    {
        // A countdown left running would end unheard, and the machine would never start another.
        StopProducing();
        var old = _data;
        // Replaced only after StopProducing, which stops the step belonging to whatever _data
        // holds.
        var data = _data = DataProvider.GetProductionSettings(productionType);
        renderer.Sprite = data.Level.machineSprite;
        Node.Active = !data.IsLocked;

        // A parcel that changes only times, or another station, leaves the items standing.
        if (old is null || (old.IsLocked, old.SlotsCount, old.CountOnlevelStart, old.Level) != (data.IsLocked, data.SlotsCount, data.CountOnlevelStart, data.Level))
        {
            // A locked machine gets no places, so MakeItem adds nothing and Run never starts.
            // Likewise, 3 places with a starting count of 5 yield 3 items.
            ResetPlaces(data.IsLocked ? 0 : data.SlotsCount);
            for (var i = 0; i < data.CountOnlevelStart; i++)
                MakeItem(data);
        }

        if (IsLevelRunning)
            Run();
    }

    protected override void OnProductionPicked(ProductionPickedMessage picked)
    {
        // The base empties the place first; a full machine would otherwise find none free in Run
        // and stay idle.
        base.OnProductionPicked(picked);
        Run();
    }

    private void OnStartLevel()
    {
        if (_controlMethod == ControlMethod.B)
            PickItem();
        Run();
    }

    private void Run()
    {
        if (_data is not { Step.Timer: null } data || !IsRunning || !HasFreePlace)
            return;

        progressBar.Node.Active = true;
        _production.Disposable = Disposable.Combine(
            data.Step.OnComplete.Subscribe(_ => OnComplete(data)),
            data.Step.Run().Subscribe(progressBar.SetFillBar));
    }

    private void OnComplete(ProductionData data)
    {
        // Run refuses while the step has a Timer, so the finished step is stopped before the next
        // begins.
        StopProducing();
        MakeItem(data);
        Run();
    }

    private void MakeItem(ProductionData data) => InstantiateItem(data.Item, Key, data.Level.productionSprite);

    private void StopProducing()
    {
        _production.Disposable = null;
        _data?.Step.Stop();
        progressBar.Node.Active = false;
    }

    /// <summary>The item in place <paramref name="Id"/> of the machine <paramref name="ItemOwner"/> has reached a hand.</summary>
    public sealed record ProductionPickedMessage(int HandIndex, int Id, Sprite? Sprite, Node ItemOwner);
}
