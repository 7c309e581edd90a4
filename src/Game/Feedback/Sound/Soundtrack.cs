namespace VelvetChair.Game.Feedback;

/// <summary>Chooses the music, and the ambience of the current location.</summary>
internal sealed class Soundtrack
{
    private readonly FlowStatusProvider _flowStatus;
    private readonly GameSettings _gameSettings;
    private readonly LevelDataProvider _levelData;
    private readonly Func<string, SoundEmitter?> _emitterOf;
    private readonly string[] _pieces;
    private bool _isDialogueShown;
    private bool _isGameLoaded;

    public Soundtrack(
        FlowStatusProvider flowStatus,
        GameSettings gameSettings,
        LevelDataProvider levelData,
        Func<string, SoundEmitter?> emitterOf)
    {
        (_flowStatus, _gameSettings, _levelData, _emitterOf) = (flowStatus, gameSettings, levelData, emitterOf);
        _pieces = [SoundEvents.MusicMetagame, SoundEvents.MusicDialogue, .. SoundEvents.LevelMusic(gameSettings)];
        flowStatus.IsLevelRunning.Subscribe(UpdateMusic);
        Broker.Receive<ScreenShownMessage>().Subscribe(message => OnScreen(message.screen, isShown: true));
        Broker.Receive<ScreenHiddenMessage>().Subscribe(message => OnScreen(message.screen, isShown: false));
        Broker.Receive<LocationLoadedMessage>().Subscribe(loaded =>
        {
            HoldOnlySalon(loaded.index);
            UpdateAmbience();
        });
    }

    private string LevelMusic => _gameSettings.locationSettings[_levelData.LocationId].levelMusic;

    public void StartAmbience()
    {
        _isGameLoaded = true;
        UpdateAmbience();
    }

    private void OnScreen(BaseScreen screen, bool isShown)
    {
        if (screen.screenId == ScreenId.Dialogue)
        {
            _isDialogueShown = isShown;
            UpdateMusic();
            UpdateAmbience();
        }
        else if (isShown && screen.screenId is ScreenId.LevelGoals or ScreenId.GoalsPopup)
        {
            Sounds.Prepare(LevelMusic);
        }
    }

    /// <summary>
    /// A dialogue keeps its music even when a level starts or ends beneath it, as happens round every cutscene.
    /// </summary>
    private void UpdateMusic()
    {
        var wanted = _isDialogueShown ? SoundEvents.MusicDialogue
            : _flowStatus.IsLevelRunning.Value ? LevelMusic
            : SoundEvents.MusicMetagame;
        foreach (var piece in _pieces)
            _emitterOf(piece)?.Node.Active = piece == wanted;
    }

    /// <summary>
    /// The other salons' music and ambience are long, and are made again on the way back to them. The level's music is
    /// made once a level's goals are up rather than now, while the salon's pictures are being made.
    /// </summary>
    private void HoldOnlySalon(int location)
    {
        var salons = _gameSettings.locationSettings;
        var (music, ambience) = (salons[location].levelMusic, SoundEvents.Ambient(location));
        var others = Enumerable.Range(0, salons.Length).SelectMany(other => new[] { salons[other].levelMusic, SoundEvents.Ambient(other) });

        // Asked for first, so that the heap is tidied once, after it is made.
        Sounds.Prepare(ambience);
        Sounds.Postpone(music);
        foreach (var path in others.Except([music, ambience]))
            Sounds.LetGo(path);
    }

    private void UpdateAmbience()
    {
        var isHeard = _isGameLoaded && !_isDialogueShown;
        for (var location = 0; location < _gameSettings.GetLocationsCount(); location++)
            _emitterOf(SoundEvents.Ambient(location))?.Node.Active = isHeard && location == _levelData.LocationId;
    }
}
