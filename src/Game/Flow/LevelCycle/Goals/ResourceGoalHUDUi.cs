using System.Globalization;

namespace VelvetChair.Game.Flow;

/// <summary>The HUD's bar of the gold goal. It answers a payment once the flying coins have had time to reach it.</summary>
public sealed class ResourceGoalHUDUi : GoalUI
{
    public Progressbar bar = null!;
    public ResourceType type;
    public Puppet sparks = null!;

    private int _targetValue;

    /// <summary>The goal's amount, as a bare number written in the player's language.</summary>
    public override string Description
    {
        set => bar.Max = int.Parse(value, NumberStyles.AllowThousands, Amounts.Format);
    }

    protected override void OnFirstFrame()
    {
        Broker.Receive<ClientPayment>().Where(payment => payment.Type == type).Subscribe(OnPayment).AddTo(this);
        bar.Value = 0;
    }

    private void OnPayment(ClientPayment payment)
    {
        Tween.Kill(this);
        _targetValue += payment.Count;
        Tween.Sequence()
            .Wait(1)
            .Call(() => sparks.Replay("animation"))
            .Append(icon.Node.ScaleTo(1.33f, 0.2f).Eased(Ease.InCubic))
            .Append(icon.Node.ScaleTo(1, 0.3f).Eased(Ease.OutCubic))
            .BoundTo(this);
        Tween.To(() => bar.Value, value => bar.Value = value, _targetValue, 0.3f).Eased(Ease.OutSine).Delayed(1.2f).BoundTo(this);
    }
}
