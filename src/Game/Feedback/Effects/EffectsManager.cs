namespace VelvetChair.Game.Feedback;

/// <summary>Answers the game's messages with short pooled effects: coin flights, the refusal mark and the angry cloud.</summary>
public sealed class EffectsManager
{
    private const string EffectsPath = "Prefabs/Effects";

    private readonly EffectsPool _effectsPool = new(Prefabs.LoadAll<PoolableEffect>(EffectsPath));

    public EffectsManager()
    {
        Broker.Receive<ClientPayment>().Subscribe(payment => FlyCoins(payment.Payer.View.Position + Vector2.UnitY, "hud_money_goal"));
        Broker.Receive<LocationProfitCollectRequest>().Subscribe(request => FlyCoins(request.startPoint, "money_widget_locations", request.collectCallback));
        Broker.Receive<IrrelevantOrderAttept>().Subscribe(refusal => _effectsPool.Take<RedCancelEffect>()?.Play(refusal.procedure.SceneAnchor.Position));
        Broker.Receive<ClientAngry>().Subscribe(anger => _effectsPool.Take<AngryCloudEffect>()?.Play(anger.client.View.HeadBoneTransform));
    }

    private void FlyCoins(Vector2 start, string counter, Action? onEnd = null)
    {
        if (TransformsRegistry.Get(counter) is { } anchor)
            _effectsPool.Take<CoinsToCounterEffect>()?.Play(start, anchor.Position, onEnd);
    }
}
