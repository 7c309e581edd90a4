namespace VelvetChair.Game.Simulation;

/// <summary>A machine has put a new item in one of its places.</summary>
public sealed record ItemProduced(ProductionItem Item);

/// <summary>In group B, asks the machine that makes this kind to offer one.</summary>
public sealed record PickItemRequest(ProductionItemKey key);

/// <summary>A machine with several products was tapped.</summary>
public sealed record ProductionSelectionRequest(MultipleProductionMachine machine);

public sealed record ProductionSelected(MultipleProductionMachine machine, ProductionItemKey key);
