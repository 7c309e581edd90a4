namespace VelvetChair.Game.Flow;

/// <summary>A switch for a setting that a service owns: a click asks for the change, and the service's answer is shown.</summary>
public abstract class SettingsSwitch : Component
{
    public Image enabledImage = null!;
    public Image disabledImage = null!;

    public bool isEnabled { get; private set; }

    protected abstract Observable<bool> Status { get; }

    /// <summary>Subscribes at injection: the status first arrives while the switch's screen is still hidden.</summary>
    public void Construct()
    {
        Status.Subscribe(Show).AddTo(this);
        Node.Require<Button>().Clicked.Subscribe(_ => Request(!isEnabled)).AddTo(this);
    }

    protected abstract void Request(bool enabled);

    private void Show(bool enabled)
    {
        isEnabled = enabledImage.Node.Active = enabled;
        disabledImage.Node.Active = !enabled;
    }
}

public sealed class MusicButton : SettingsSwitch
{
    protected override Observable<bool> Status => Broker.Receive<MusicStatusChanged>().Select(status => status.enabled);

    protected override void Request(bool enabled) => Broker.Publish(new MusicStatusChangeRequest(enabled));
}

public sealed class SFXButton : SettingsSwitch
{
    protected override Observable<bool> Status => Broker.Receive<SFXStatusChanged>().Select(status => status.enabled);

    protected override void Request(bool enabled) => Broker.Publish(new SFXStatusChangeRequest(enabled));
}

public sealed class VibrationButton : SettingsSwitch
{
    protected override Observable<bool> Status => Broker.Receive<VibrationStatusChanged>().Select(status => status.enabled);

    protected override void Request(bool enabled) => Broker.Publish(new VibrationStatusChangeRequest(enabled));
}
