namespace VelvetChair.Game.Simulation;

/// <summary>Fades a second picture in over a client who has settled at the station, and out when the client leaves.</summary>
public sealed class ProcedureDoubleSpriteAnimator : StationVisual
{
    private const float SettleSeconds = 1.3f;
    private const float FadeSeconds = 0.3f;

    public SpriteRenderer sprite = null!;

    protected override void SubscribeToProcedure()
    {
        var data = procedure.ActiveProcedureData;
        Subscriptions.Add(data.OnPrepared.Subscribe(FadeIn));
        Subscriptions.Add(data.OnStoped.Subscribe(_ => FadeTo(0).Eased(Ease.InSine)));
    }

    private void FadeIn()
    {
        sprite.Color = Color.White.WithAlpha(0);
        FadeTo(1).Eased(Ease.OutSine).Delayed(SettleSeconds);
    }

    private ValueTween FadeTo(float alpha)
    {
        Tween.Kill(this);
        return Tween.To(() => sprite.Color, color => sprite.Color = color, Color.White.WithAlpha(alpha), FadeSeconds)
            .BoundTo(this);
    }
}

/// <summary>Keeps a second picture the same as the station's own.</summary>
public sealed class ProcedureDoubleSpriteSetter : StationVisual
{
    public SpriteRenderer sprite = null!;

    protected override void OnEnable() => SubscribeToProcedure();

    protected override void SubscribeToProcedure() => sprite.Sprite = procedure.GetCurrentSprite();
}
