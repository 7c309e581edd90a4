namespace VelvetChair.Game.Flow;

/// <summary>
/// Turns flow events into screens, the time scale, progress and reloads of the salon, and passes on the host's notices.
/// </summary>
public sealed class GameFlowController : Component
{
    /// <summary>
    /// The screens of the time between days. What opens one asks nothing of the screens already open, so any of them may
    /// still be open when the goals popup starts the day.
    /// </summary>
    private static readonly ScreenId[] BetweenDays =
    [
        ScreenId.Main, ScreenId.LevelGoals, ScreenId.Locations, ScreenId.DecorationsScreen, ScreenId.Achievements, ScreenId.Npc,
        ScreenId.Shop, ScreenId.Upgrades, ScreenId.OrderReceived, ScreenId.Settings, ScreenId.Languages, ScreenId.Lifes,
        ScreenId.DailyRewards, ScreenId.ComeBackScreen, ScreenId.RewardVideos, ScreenId.SpecialOffer, ScreenId.Bank,
        ScreenId.Exchange, ScreenId.Prezent,
    ];

    /// <summary>The scene of each location, by its id.</summary>
    public string[] locations = [];

    private LevelDataProvider _levels = null!;
    private BaseSettings _settings = null!;
    private GameSettings _gameSettings = null!;
    private string _loadedLocation = "";

    /// <remarks>Asking for the lives is what creates them, so that they hear of a level before this controller does.</remarks>
    public void Construct(LevelDataProvider levels, BaseSettings settings, LifesDataProvider lifes, GameSettings gameSettings)
    {
        (_levels, _settings, _gameSettings) = (levels, settings, gameSettings);
        Application.Quitting.Subscribe(_ => Broker.Publish(new ApplicationQuitMessage())).AddTo(this);
        Application.FocusChanged.Subscribe(focus => Broker.Publish(new ApplicationFocusMessage(focus))).AddTo(this);
        Application.PauseChanged.Subscribe(pause => Broker.Publish(new ApplicationPauseMessage(pause))).AddTo(this);
    }

    /// <summary>The first load, at start-up.</summary>
    public SceneOperation LoadCurrentLocationAsync()
    {
        _loadedLocation = locations[_levels.LocationId];
        var load = Scene.LoadAsync(_loadedLocation, additive: true);
        load.Completed += () => Broker.Publish(new LocationLoadedMessage(_levels.LocationId));
        return load;
    }

    // Subscribed this late so that every service of the start-up hears a flow event first.
    protected override void OnFirstFrame()
    {
        Broker.Receive<FlowEvent>().Subscribe(OnFlowEvent).AddTo(this);
        Broker.Receive<LoadingStatusMessage>()
            .Where(message => message.status == LoadingStatus.CloseLoadingScene)
            .Take(1)
            .Subscribe(_ => Broker.Publish(new ShowScreenMessage(ScreenId.Main, log: false)))
            .AddTo(this);
        Broker.Receive<PlayButtonClicked>().Subscribe(_ => Show(ScreenId.LevelGoals)).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(_ => Broker.Publish(FlowEvent.Exit)).AddTo(this);
    }

    private static void Show(ScreenId screen) => Broker.Publish(new ShowScreenMessage(screen));

    private static void Hide(params ReadOnlySpan<ScreenId> screens)
    {
        foreach (var screen in screens)
            Broker.Publish(new ShowScreenMessage(screen, active: false));
    }

    private void OnFlowEvent(FlowEvent flowEvent)
    {
        switch (flowEvent)
        {
            case FlowEvent.StartLevel:
                // The HUD first: a hide that left nothing on view would bring the main screen back.
                Show(ScreenId.Hud);
                Hide([.. BetweenDays.Where(BaseScreen.IsScreenActive)]);
                TimeScale.Set(_settings.timeScale);
                break;
            case FlowEvent.Pause:
                TimeScale.Set(0);
                break;
            case FlowEvent.Unpause:
                TimeScale.Set(_settings.timeScale);
                break;
            case FlowEvent.Restart:
                ReloadLocation();
                Hide(ScreenId.Hud, ScreenId.Pause);
                TimeScale.Set(1);
                break;
            case FlowEvent.Exit:
                ReloadLocation();
                Hide(ScreenId.Win, ScreenId.Hud, ScreenId.Failed);
                Show(ScreenId.Main);
                Hide(ScreenId.Pause);
                TimeScale.Set(1);
                break;
            case FlowEvent.LevelFailed:
                Show(ScreenId.Failed);
                TimeScale.Set(1);
                break;
            case FlowEvent.LevelWon:
                // Shown first: the win screen reads the level that was just won.
                Show(ScreenId.Win);
                AdvanceLevel();
                TimeScale.Set(1);
                break;
        }
    }

    private void AdvanceLevel()
    {
        _levels.LevelId++;
        if (_levels.LevelId == _gameSettings.locationSettings[_levels.LocationId].levelsToUnlockNext)
            Broker.Publish(new LocationUnlocked(_levels.LocationId + 1));
    }

    private void ReloadLocation()
    {
        if (_loadedLocation.Length > 0)
            Scene.UnloadAsync(_loadedLocation);

        // Another salon's room, stations and decorations take the place of these, which are not seen again for a while.
        if (_loadedLocation != locations[_levels.LocationId])
            Sprites.ReleaseLarger();
        _loadedLocation = locations[_levels.LocationId];
        Scene.Load(_loadedLocation, additive: true);
        Broker.Publish(new LocationLoadedMessage(_levels.LocationId));
    }
}
