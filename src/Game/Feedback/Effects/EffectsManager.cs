/*
 * Turns four kinds of broker message into effects taken from one shared pool. Payments and
 * collected profits both go through FlyCoins, which needs a registered counter to aim at; refusals
 * and angry clients take their effect directly. A kind without a template gives null from Take,
 * and the null-conditional call then shows nothing.
 */
namespace VelvetChair.Game.Feedback;

/// <summary>Answers the game's messages with short pooled effects: coin flights, the refusal mark and the angry cloud.</summary>
public sealed class EffectsManager
{
    private const string EffectsPath = "Prefabs/Effects";

    /// <summary>
    /// Built before the constructor body runs, so the pool is stocked before the first
    /// subscription.
    /// </summary>
    private readonly EffectsPool _effectsPool = new(Prefabs.LoadAll<PoolableEffect>(EffectsPath));

    public EffectsManager()
    {
        Broker.Receive<ClientPayment>().Subscribe(OnPayment);
        Broker.Receive<LocationProfitCollectRequest>().Subscribe(OnProfitCollected);
        Broker.Receive<IrrelevantOrderAttept>().Subscribe(OnRefusal);
        Broker.Receive<ClientAngry>().Subscribe(OnAnger);
    }

    private void OnPayment(ClientPayment payment) => FlyCoins(payment.Payer.View.Position + Vector2.UnitY, "hud_money_goal");

    private void OnProfitCollected(LocationProfitCollectRequest request) =>
        FlyCoins(request.startPoint, "money_widget_locations", request.collectCallback);

    private void OnRefusal(IrrelevantOrderAttept refusal) =>
        _effectsPool.Take<RedCancelEffect>()?.Play(refusal.procedure.SceneAnchor.Position);

    /// <summary>
    /// Hands over the node, not its position, because the cloud follows it frame by frame.
    /// </summary>
    private void OnAnger(ClientAngry anger) => _effectsPool.Take<AngryCloudEffect>()?.Play(anger.client.View.HeadBoneTransform);

    private void FlyCoins(Vector2 start, string counter, Action? onEnd = null)
    {
        // The effect calls onEnd itself, after 1 second of flight and 1.5 of burst.
        if (TransformsRegistry.Get(counter) is { } anchor)
            _effectsPool.Take<CoinsToCounterEffect>()?.Play(start, anchor.Position, onEnd);
    }
}
