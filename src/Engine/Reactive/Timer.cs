namespace VelvetChair.Engine.Reactive;

/// <summary>A countdown in scaled frame time, running from its creation. It streams the remaining fraction every frame.</summary>
public sealed class Timer : Observable<float>, IDisposable
{
    public float currentNormalizedTime = 1;
    public float currentTime;
    public float duration;

    private readonly Action _onComplete;
    private readonly IDisposable _update;
    private readonly Signal<float> _onUpdate = new();
    private float _customTimeScale = 1;

    public Timer(float time, Action onComplete)
    {
        currentTime = duration = time;
        _onComplete = onComplete;
        _update = Frames.Every.Subscribe(Update);
    }

    public void SetCustomTimeScale(float value) => _customTimeScale = value;

    public void ResetTime() => currentTime = duration;

    /// <summary>Empties the timer; it completes within the next two frames in which time runs.</summary>
    public void InstantComplete()
    {
        currentNormalizedTime = currentTime = 0;
        _onUpdate.Publish(0);
    }

    /// <summary>Stops the timer without completing it.</summary>
    public void Dispose() => _update.Dispose();

    protected override IDisposable SubscribeCore(Observer<float> observer) => _onUpdate.Subscribe(observer.OnNext);

    private void Update()
    {
        if (currentTime >= 0)
        {
            currentTime -= Time.Delta * _customTimeScale;
            currentNormalizedTime = currentTime / duration;
            _onUpdate.Publish(currentNormalizedTime);
        }
        else if (Time.Scale > 0)
        {
            // Stopped first, so that a callback that fails is not called again every frame.
            Dispose();
            _onComplete();
        }
    }
}
