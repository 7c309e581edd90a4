namespace VelvetChair.Game.Story;

/// <summary>Plays each cutscene once, before or after its level, and never before the cutscenes it comes after.</summary>
public sealed class CutsceneController
{
    public const string CutsceneSettingsDirectory = "Cutscenes";
    public const string PlayedFlagsPrefix = "cutscenesStatus";

    private readonly PrefsIntStorage<string> _played = new(PlayedFlagsPrefix);
    private readonly List<CutsceneSettings> _unplayed;
    private readonly LevelDataProvider _levels;

    public CutsceneController(LevelDataProvider levels)
    {
        _levels = levels;
        var cutscenes = Content.LoadAll<CutsceneSettings>(CutsceneSettingsDirectory);
        _unplayed = [.. cutscenes.Where(cutscene => cutscene.active && !_played.HasKey(cutscene.id))];
        // Shown, not asked for: the popup refuses to show when no life is left, and time must not stop for nothing.
        Broker.Receive<ScreenShownMessage>()
            .Where(shown => shown.screen.screenId == ScreenId.GoalsPopup)
            .Subscribe(BeforeLevel);
        Broker.Receive<LocationLoadedMessage>().Subscribe(AfterLevel);
    }

    private void BeforeLevel()
    {
        if (Take(CutSceneStartType.BeforeLevel, _levels.LevelId) is not { } cutscene)
            return;

        // The goals popup runs on game time, so it stands still behind the dialogue.
        var freeze = TimeScale.Freeze();
        Broker.Receive<DialogueClose>().Take(1).Subscribe(_ => freeze.Dispose());
        Broker.Publish(new StartDialogueMessage(cutscene.dialogueNodeId));
    }

    private void AfterLevel()
    {
        if ((Take(CutSceneStartType.AfterLevel, _levels.LevelId - 1) ?? TakeHeld()) is { } cutscene)
            Broker.Publish(new StartDialogueMessage(cutscene.dialogueNodeId));
    }

    private CutsceneSettings? Take(CutSceneStartType type, int levelId) => Take(candidate =>
        candidate.StartType == type && candidate.levelId == levelId && candidate.locationId == _levels.LocationId);

    // A scene whose level was won while the scenes it follows were still to come.
    private CutsceneSettings? TakeHeld() => Take(candidate =>
        candidate.StartType == CutSceneStartType.AfterLevel && candidate.after.Length > 0
        && candidate.levelId < _levels.LevelId && candidate.locationId == _levels.LocationId);

    private CutsceneSettings? Take(Predicate<CutsceneSettings> due)
    {
        var cutscene = _unplayed.Find(candidate => due(candidate) && Array.TrueForAll(candidate.after, _played.HasKey));
        if (cutscene is not null)
        {
            _unplayed.Remove(cutscene);
            _played[cutscene.id] = 1;
        }

        return cutscene;
    }
}
