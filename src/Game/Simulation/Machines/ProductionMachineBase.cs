namespace VelvetChair.Game.Simulation;

/// <summary>A machine's places, and the offering and taking of the items in them.</summary>
public abstract class ProductionMachineBase : Component, IPressHandler
{
    /// <summary>One anchor for each place.</summary>
    public Node[] slots = [];

    /// <summary>Where the task queue shows its number for this machine.</summary>
    public Node queueIconPlace = null!;

    public SpriteRenderer renderer = null!;

    private FlowStatusProvider _flowStatusProvider = null!;
    private ProductionItem?[] _items = [];

    protected ProcedureDataProvider DataProvider { get; private set; } = null!;

    protected bool IsLevelRunning => _flowStatusProvider.IsLevelRunning.Value;

    protected bool HasFreePlace => Array.IndexOf(_items, null) >= 0;

    public abstract void OnPointerDown(PointerEvent pointer);

    protected override void OnCreate()
    {
        Broker.Receive<ProductionMachine.ProductionPickedMessage>()
            .Where(picked => picked.ItemOwner == Node)
            .Subscribe(OnProductionPicked)
            .AddTo(this);
        Broker.Receive<ProcedureReinitRequest>().Subscribe(Reinit).AddTo(this);
        Reinit();
    }

    /// <summary>Rebuilds the machine at its current upgrade level.</summary>
    protected abstract void Reinit();

    protected virtual void OnProductionPicked(ProductionMachine.ProductionPickedMessage picked) => EmptyPlace(picked.Id);

    /// <summary>Offers the first item that is not spoken for; the administrator decides whether to take it.</summary>
    protected void PickItem()
    {
        if (IsLevelRunning && Array.Find(_items, item => item is { Reserved: false }) is { } item)
            Broker.Publish(new ProductionItem.PickItem(item.Sprite, item.Index, item.PlaceId, queueIconPlace, item, Node));
    }

    protected void DiscardUnreservedItems()
    {
        foreach (var item in _items)
        {
            if (item is { Reserved: false })
                EmptyPlace(item.Index);
        }
    }

    /// <summary>Throws every item out and leaves so many places in use.</summary>
    protected void ResetPlaces(int count)
    {
        foreach (var slot in slots)
            slot.ClearChildren();
        _items = new ProductionItem?[count];
    }

    /// <summary>Puts a new item in the first free place, if there is one. Without a picture it keeps its template's.</summary>
    protected void InstantiateItem(string templatePath, ProductionItemKey key, Sprite? picture = null)
    {
        var index = Array.IndexOf(_items, null);
        if (index < 0)
            return;

        var item = _items[index] = slots[index].Instantiate(Prefabs.Load<ProductionItem>(templatePath));
        (item.Index, item.PlaceId, item.Key) = (index, Node.Name, key);
        item.Sprite = picture ?? item.Sprite;
        Broker.Publish(new ItemProduced(item));
    }

    private void EmptyPlace(int index)
    {
        _items[index]?.Node.Destroy();
        _items[index] = null;
    }

    private void Construct(ProcedureDataProvider dataProvider, FlowStatusProvider flowStatusProvider) =>
        (DataProvider, _flowStatusProvider) = (dataProvider, flowStatusProvider);
}
