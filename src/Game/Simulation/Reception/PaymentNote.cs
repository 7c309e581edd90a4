/*
 * Shows one reused label for each gold payment: it pops up, rises and fades, then is hidden until
 * the next payment.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>The amount that a client has paid, floating up from the till.</summary>
public sealed class PaymentNote(Label amount, OpacityGroup fader) : Component
{
    private const float Seconds = 1.4f;
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.35f;
    private const float Rise = 60;

    protected override void OnCreate()
    {
        amount.Node.Active = false;
        Broker.Receive<ClientPayment>().Where(payment => payment.Type == ResourceType.GoldResource).Subscribe(Show).AddTo(this);
    }

    private void Show(ClientPayment payment)
    {
        var note = amount.Node;
        // A payment can arrive while the label still floats; without this, the earlier sequence
        // would go on to fade and hide the new amount.
        Tween.Kill(note);
        amount.Text = $"+{Amounts.Of(payment.Count)}";
        (note.Active, note.LocalPosition, note.LocalScale, fader.Opacity) = (true, Vector2.Zero, Vector2.Zero, 1);
        note.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
        note.MoveLocalYTo(Rise, Seconds).Eased(Ease.OutSine).Unscaled();
        // The fade starts after 1.4 - 0.35 = 1.05 seconds, so it ends together with the rise.
        Tween.Sequence()
            .Wait(Seconds - FadeSeconds)
            .Append(Tween.To(1f, 0f, FadeSeconds, opacity => fader.Opacity = opacity))
            .Call(() => note.Active = false)
            .Unscaled()
            .BoundTo(note);
    }
}
