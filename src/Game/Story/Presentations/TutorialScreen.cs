/*
 * A request waits until no dialogue is up, then joins the queue. Enqueue presents it at once if
 * the screen is inactive; otherwise HandleNext reaches it when the player closes what is shown.
 * One freeze spans the whole run of queued presentations and is released in Hide.
 */
namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>Shows the requested presentations one at a time, in the order asked, with the game frozen behind them.</summary>
public sealed class TutorialScreen : BaseScreen
{
    public LocalizedText captionText = null!;
    public LocalizedText descText = null!;
    public Node hintParent = null!;
    public Button closeButton = null!;

    private readonly Queue<TutorialScreenRequest> hintsQueue = [];
    private Node? currentHint;
    private TutorialHintSettings? currentHintSettings;
    private IDisposable? _freeze;

    /// <summary>The presentation on screen, or the last one shown.</summary>
    public TutorialHintSettings? CurrentHintSettings => currentHintSettings;

    /// <summary>The player closes the presentation on screen.</summary>
    public void OnClick()
    {
        // The pattern copies the settings into closed, because HandleNext may overwrite the field
        // with the next presentation. Listeners of TutorialScreenClosed therefore hear of the one
        // just closed, after the next is already up.
        if (!IsActive || currentHintSettings is not { } closed)
            return;
        HandleNext();
        Broker.Publish(new TutorialScreenClosed(closed));
    }

    /// <summary>Hidden from outside too, the freeze goes with it.</summary>
    public override void Hide()
    {
        base.Hide();
        _freeze?.Dispose();
        // Cleared so that the next Present takes a new freeze instead of keeping a disposed one.
        _freeze = null;
    }

    protected override void OnCreate()
    {
        Broker.Receive<TutorialScreenRequest>().Subscribe(OnRequest).AddTo(this);
        closeButton.Clicked.Subscribe(_ => OnClick()).AddTo(this);
    }

    private static bool IsDialogueUp() => IsDialogueScreenActive() || IsScreenActive(ScreenId.QuestDialogue);

    private void OnRequest(TutorialScreenRequest request)
    {
        if (!IsDialogueUp())
            Enqueue(request);
        else
            Frames.Every.Where(_ => !IsDialogueUp()).Take(1).Subscribe(_ => Enqueue(request)).AddTo(this);
    }

    private void Enqueue(TutorialScreenRequest request)
    {
        // The field outlives closing, so asking again for the presentation shown last is dropped
        // as a duplicate. If A was the last one shown, a second request for A passes only with
        // this flag set.
        if (request.deleteCurrentHintSettings)
            currentHintSettings = null;
        if (currentHintSettings == request.settings || hintsQueue.Any(queued => queued.settings == request.settings))
            return;
        hintsQueue.Enqueue(request);
        if (!IsActive)
            HandleNext();
    }

    /// <summary>
    /// Called both to start an idle screen and to move on after a click; an empty queue asks for
    /// the screen to be hidden.
    /// </summary>
    private void HandleNext()
    {
        if (hintsQueue.TryDequeue(out var request))
            Present(request);
        else
        {
            Broker.Publish(new ShowScreenMessage(ScreenId.TutorialHints, active: false));
            DropIllustration();
        }
    }

    private void Present(TutorialScreenRequest request)
    {
        if (!IsActive)
            Broker.Publish(new ShowScreenMessage(ScreenId.TutorialHints));
        // Takes a freeze only if none is held: when B follows A directly, A's freeze carries on.
        _freeze ??= TimeScale.Freeze();
        currentHintSettings = request.settings;
        captionText.LocalizationKey = request.settings.CaptionKey;
        descText.LocalizationKey = request.settings.DescKey;
        DropIllustration();
        if (request.hintPrefab is { } prefab)
            hintParent.AddChild(currentHint = prefab());
        Broker.Publish(new TutorialHintShownMessage(request.settings));
    }

    private void DropIllustration()
    {
        currentHint?.Destroy();
        currentHint = null;
    }
}
