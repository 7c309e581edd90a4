namespace VelvetChair.Game.Simulation;

/// <summary>
/// The administrator of control group B: items reach her hands without a walk, and steps follow one another by themselves.
/// </summary>
public sealed class AdministratorController_ABTest_B(
    IAdministratorDataProvider dataProvider,
    IQueueController ordersQueue,
    HandsController hands,
    LevelNavigation navigation) : AdministratorController(dataProvider, ordersQueue, hands, navigation)
{
    /// <summary>The item that a step is asking the machines for, while it asks.</summary>
    private ProductionItemKey? _asked;
    private bool _handedPast;

    protected override bool CarriesItems => false;

    protected override void CreateMoveAndTakeQueueItem(ProductionItem.PickItem offer)
    {
        var hand = Hands.FreeHand;
        if (hand >= 0)
        {
            Broker.Publish(Picked(offer, hand));
            Hands[hand] = offer.Item.Key;
        }
        else if (offer.Item.Key == _asked && !Hands.HasRequirement(offer.Item.Key))
        {
            // With both hands full of other things, what a step asks for goes past them, rather than never.
            Broker.Publish(Picked(offer, HandsController.NoHand));
            _handedPast = true;
        }
    }

    protected override void StartProcedure(ClientData client)
    {
        if (client.CurrentOrder is not { Status: not OrderStatus.Failure, Procedure: { } procedure })
            return;

        // A coloured item is never fetched: choosing the colour on the circle stands for it.
        var key = Requirement(procedure, client);
        var needsItem = key is { productionType: not ProductionType.Nothing, productionColor: ProcedureColor.Undefined };
        if (needsItem && !TryUseItem(key))
        {
            WaitForItem(procedure, client);
            client.Status.Value = Status.WaitingForPlayer;
            Disposables.Add(Broker.Receive<ItemProduced>()
                .Where(produced => produced.Item.Key == key)
                .Take(1)
                .Subscribe(_ => StartProcedure(client)));
            return;
        }

        RunStep(procedure, client);
    }

    protected override void OnBreakableStepTapped(ProcedureData procedure) => BreakProcedure(procedure);

    private bool TryUseItem(ProductionItemKey key)
    {
        (_asked, _handedPast) = (key, false);
        Broker.Publish(new PickItemRequest(key));
        _asked = null;
        if (_handedPast)
            return true;

        var isAtHand = Hands.HasRequirement(key);
        if (isAtHand)
            Hands.ConsumeItem(key);

        return isAtHand;
    }
}
