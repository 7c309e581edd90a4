/*
 * Construction loads the definitions and subscribes one chain for each whose saved flag is not 1;
 * a chain does no more than publish a TutorialScreenRequest. The flag is set when
 * TutorialScreenClosed comes back, so a presentation that was requested but never closed is armed
 * again at the next construction. Anchors follow the same flag: they are hidden at the first
 * location load and revealed on closing, or when replaced storage says the presentation was seen.
 */
namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>
/// Arms every presentation not yet seen, asks for each when its moment comes and its conditions hold, and remembers the
/// ones that the player has closed.
/// </summary>
public sealed class TutorialController
{
    public const string TutorialsSettingsPath = "Tutorial/Settings";
    public const string TutorialsPrefabsPath = "Tutorial/Prefabs";
    public const string ShownFlagsPrefix = "is.tutor.hint.shown";

    private readonly PrefsIntStorage<string> passedHintsStorage = new(ShownFlagsPrefix);
    /// <summary>
    /// Holds an entry for as long as a presentation is armed. A replay from the help closes with no
    /// entry here, so OnClosed leaves its flag alone.
    /// </summary>
    private readonly Dictionary<TutorialHintSettings, IDisposable> hintsDisposable = [];
    private readonly TutorialHintSettings[] _all;

    public TutorialController()
    {
        _all = Content.LoadAll<TutorialHintSettings>(TutorialsSettingsPath);
        // Runs before arming, because a condition may listen for an event of its own and must have
        // its subscription in place by the time IsPassed is asked.
        foreach (var condition in _all.SelectMany(settings => settings.appearConditions))
            condition.Load();

        // The sort is stable, so definitions of equal priority keep the order in which they were
        // loaded.
        var unshown = _all.Where(settings => !IsHintShown(settings.AssetName)).OrderByDescending(settings => settings.priority).ToArray();
        Broker.Receive<LocationLoadedMessage>().Take(1).Subscribe(_ => HideAnchors(unshown));
        foreach (var settings in unshown)
            hintsDisposable[settings] = Arm(settings);

        Broker.Receive<TutorialScreenClosed>().Subscribe(closed => OnClosed(closed.settings));
        Broker.Receive<StorageReplacedMessage>().Subscribe(_ => RevealShown());
    }

    public bool IsHintShown(string name) => passedHintsStorage[name] == 1;

    /// <summary>
    /// Returns null when no template has that path, and the request then goes out without an
    /// illustration. Otherwise it returns a function, so the node is built only when the screen
    /// calls it.
    /// </summary>
    public static Template<Node>? GetHintPrefab(TutorialHintSettings settings)
    {
        var path = $"{TutorialsPrefabsPath}/{settings.AssetName}";
        return Runtime.Current.Platform.Templates.Paths.Contains(path) ? () => Prefabs.Build(path) : null;
    }

    private static void HideAnchors(IEnumerable<TutorialHintSettings> unshown)
    {
        foreach (var settings in unshown)
            SetAnchorsActive(settings, false);
    }

    private static void SetAnchorsActive(TutorialHintSettings settings, bool active)
    {
        foreach (var key in settings.objectsToHideTillActivation)
        {
            // A key with no registered anchor at this moment is skipped.
            if (TransformsRegistry.Get(key) is { } anchor)
                anchor.Active = active;
        }
    }

    /// <summary>
    /// Not the exact opposite of IsHintShown: a flag that is neither 0 nor 1 gets armed at
    /// construction, but this check then stops its requests.
    /// </summary>
    private bool IsUnshown(TutorialHintSettings settings) => passedHintsStorage[settings.AssetName] == 0;

    // Asked again when the delay ends: the same presentation may have been closed meanwhile, from another signal.
    private IDisposable Arm(TutorialHintSettings settings) => settings.appearEvent.GetEventObservable()
        .Where(_ => IsUnshown(settings) && settings.appearConditions.All(condition => condition.IsPassed()))
        .SelectMany(_ => Frames.After(settings.showDelay))
        .Where(_ => IsUnshown(settings))
        .Subscribe(_ => Broker.Publish(new TutorialScreenRequest(settings, GetHintPrefab(settings), false)));

    /// <summary>
    /// The flag is written only on the first closing, while disposing the chain also drops a
    /// request still waiting out its delay. The anchors are revealed on replays too, which changes
    /// nothing if they are already active.
    /// </summary>
    private void OnClosed(TutorialHintSettings settings)
    {
        if (hintsDisposable.Remove(settings, out var arming))
        {
            passedHintsStorage[settings.AssetName] = 1;
            arming.Dispose();
        }

        SetAnchorsActive(settings, true);
    }

    private void RevealShown()
    {
        foreach (var settings in _all.Where(settings => IsHintShown(settings.AssetName)))
            SetAnchorsActive(settings, true);
    }
}
