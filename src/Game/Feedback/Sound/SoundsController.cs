namespace VelvetChair.Game.Feedback;

/// <summary>
/// The sound director: it answers the game's messages with music, loops and cues, and owns the two sound switches.
/// </summary>
public sealed class SoundsController : Component
{
    private SoundSwitch _effects = null!;
    private SoundSwitch _music = null!;
    private Soundtrack _soundtrack = null!;
    private Dictionary<string, SoundEmitter> _emitters = [];

    public bool IsSFXEnabled
    {
        get => _effects.IsOn;
        set => _effects.IsOn = value;
    }

    public bool IsMusicEnabled
    {
        get => _music.IsOn;
        set => _music.IsOn = value;
    }

    public void Construct(
        FlowStatusProvider flowStatus,
        GameSettings gameSettings,
        LevelDataProvider levelData,
        ResourceDataProvider wallet)
    {
        _emitters = Node.Children.Select(child => child.Get<SoundEmitter>())
            .OfType<SoundEmitter>()
            .ToDictionary(emitter => emitter.Path);
        _effects = new SoundSwitch("sfx_disabled", SoundEvents.MuteSFX, SoundEvents.UnmuteSFX);
        _music = new SoundSwitch("music_disabled", SoundEvents.MuteMusic, SoundEvents.UnmuteMusic);

        Cue.On<ButtonScalable.ClickedMessage>(SoundEvents.UIClick);
        _soundtrack = new Soundtrack(flowStatus, gameSettings, levelData, GetEmitter);
        new StationSounds(flowStatus, GetEmitter).Subscribe();
        SubscribeSwitches();
        Broker.Receive<LoadingStatusMessage>().Where(message => message.status == LoadingStatus.CloseLoadingScene).Take(1)
            .Subscribe(_ => SubscribeSounds(flowStatus, wallet));
    }

    /// <summary>The looping emitter that plays the event, if the director has one.</summary>
    public SoundEmitter? GetEmitter(string path) => _emitters.GetValueOrDefault(path);

    private void SubscribeSwitches()
    {
        Broker.Receive<SFXStatusChangeRequest>().Subscribe(request =>
        {
            IsSFXEnabled = request.enabled;
            Broker.Publish(new SFXStatusChanged(IsSFXEnabled));
            _effects.PlaySnapshot();
        });
        Broker.Receive<MusicStatusChangeRequest>().Subscribe(request =>
        {
            IsMusicEnabled = request.enabled;
            Broker.Publish(new MusicStatusChanged(IsMusicEnabled));
            _music.PlaySnapshot();
        });

        // The settings' toggles exist by the first location, and show nothing until they are told.
        Broker.Receive<LocationLoadedMessage>().Take(1).Subscribe(_ =>
        {
            _effects.PlaySnapshot();
            _music.PlaySnapshot();
            Broker.Publish(new MusicStatusChanged(IsMusicEnabled));
            Broker.Publish(new SFXStatusChanged(IsSFXEnabled));
        });
    }

    /// <summary>Held back until the loading scene closes, or the game's setting-up would be heard behind it.</summary>
    private void SubscribeSounds(FlowStatusProvider flowStatus, ResourceDataProvider wallet)
    {
        InterfaceCues.Subscribe();
        ClientCues.Subscribe();
        SalonCues.Subscribe(flowStatus, wallet);
        _soundtrack.StartAmbience();
    }
}
