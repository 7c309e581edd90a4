namespace VelvetChair.Game.Feedback;

/// <summary>A trail of coins that flies to a counter and bursts there.</summary>
public sealed class CoinsToCounterEffect : PoolableEffect
{
    private const float FlightSeconds = 1;
    private const float BurstSeconds = 1.5f;
    private const float Swing = 0.7f;
    private const float SwingOutSeconds = 0.6f;

    /// <summary>Carries the trail, and is swung sideways so that the flight curves.</summary>
    public Node particlesParent = null!;
    public ParticleSystem trail = null!;
    public ParticleSystem explosion = null!;

    public override int DefaultInstancesCount => 3;

    public void Play(Vector2 start, Vector2 end, Action? endCallback = null)
    {
        Tween.Kill(this);
        Node.Position = start;
        particlesParent.LocalPosition = Vector2.Zero;
        trail.Clear();
        trail.Play();

        // The coins fly in front of every screen, so they must not hang there through a pause.
        Tween.Sequence()
            .Append(Node.MoveTo(end, FlightSeconds).Eased(Ease.InSine))
            .Call(Arrive)
            .Wait(BurstSeconds)
            .Call(() => Node.Active = false)
            .Call(() => endCallback?.Invoke())
            .Unscaled()
            .BoundTo(this);
        Tween.Sequence()
            .Append(particlesParent.MoveLocalXTo(Rng.Value > 0.5f ? Swing : -Swing, SwingOutSeconds).Eased(Ease.OutSine))
            .Append(particlesParent.MoveLocalXTo(0, FlightSeconds - SwingOutSeconds).Eased(Ease.InSine))
            .Unscaled()
            .BoundTo(this);
    }

    private void Arrive()
    {
        trail.Stop();
        explosion.Play();
        Broker.Publish(new CoinsReachedCounterMessage());
    }
}

public sealed record CoinsReachedCounterMessage;
