namespace VelvetChair.Game.Simulation;

/// <summary>In group A, lets the player choose which product to fetch from a machine that has several.</summary>
public sealed class ProductionSelectionMenu : Component
{
    public SelectionCircle selectionCircle = null!;

    public void Construct(ControlMethod controlMethod)
    {
        if (controlMethod == ControlMethod.A)
            Broker.Receive<ProductionSelectionRequest>().Subscribe(request => Open(request.machine)).AddTo(this);
    }

    protected override void OnCreate() => selectionCircle.Node.Active = false;

    private void Open(MultipleProductionMachine machine)
    {
        var items = selectionCircle.Init(machine.queueIconPlace.Position, machine.itemTemplates.Count);
        foreach (var (item, (key, sample)) in items.Zip(machine.itemTemplates))
            item.Init(sample.uiSprite, () => Broker.Publish(new ProductionSelected(machine, key)));
    }
}
