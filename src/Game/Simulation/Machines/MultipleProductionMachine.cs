namespace VelvetChair.Game.Simulation;

/// <summary>A machine that makes nothing by itself and hands out whichever of its kinds the player chooses.</summary>
public sealed class MultipleProductionMachine : ProductionMachineBase
{
    public ProductionItemKey[] productionKeys = [];

    /// <summary>The product whose settings give the machine its picture.</summary>
    public ProductionType productionTypeForView;

    /// <summary>A dormant sample of each kind that this location makes.</summary>
    public OrderedDictionary<ProductionItemKey, ProductionItem> itemTemplates { get; } = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsLevelRunning)
            Broker.Publish(new ProductionSelectionRequest(this));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Broker.Receive<ProductionSelected>().Where(choice => choice.machine == this).Subscribe(OnProductionSelected).AddTo(this);
    }

    protected override void Reinit()
    {
        ResetPlaces(slots.Length);
        renderer.Sprite = DataProvider.GetProductionSettings(productionTypeForView).Level.machineSprite;
        itemTemplates.Clear();
        foreach (var key in productionKeys)
        {
            if (TemplatePath(key) is { } path)
                itemTemplates[key] = Prefabs.Load<ProductionItem>(path)();
        }
    }

    private string? TemplatePath(ProductionItemKey key) =>
        DataProvider.GetProductionItem(key.productionType, key.productionColor);

    private void OnProductionSelected(ProductionSelected choice)
    {
        // An item refused earlier, with both hands full, would be handed out in place of this one.
        DiscardUnreservedItems();
        InstantiateItem(TemplatePath(choice.key)!, choice.key);
        PickItem();
    }
}
