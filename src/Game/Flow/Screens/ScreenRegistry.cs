/*
 * Turns show, hide and lock messages, and direct calls to SetActive, into calls on the screens,
 * which enter Screens when enabled and leave it when disabled. The history is a stack that only
 * requests with log set push to or pop from; withPrevious also publishes an unlogged request for
 * the screen on its top. Current is only held here, and the screens write it.
 */
namespace VelvetChair.Game.Flow;

/// <summary>The run's screens by id and their history. It answers every request to show, hide or lock one.</summary>
internal sealed class ScreenRegistry
{
    private readonly Stack<ScreenId> _history = [];

    // It listens to the screens for the whole run, as the registry does.
    private readonly PopupCover _cover;

    public ScreenRegistry()
    {
        // The cover gets the dictionary itself, so it also sees screens that register later.
        _cover = new PopupCover(Screens);
        Broker.Receive<ShowScreenMessage>().Where(request => request.screenId != ScreenId.Default).Subscribe(OnRequest);
        Broker.Receive<ScreenControlChangeRequest>()
            .Where(request => request.screenId != ScreenId.Default)
            .Subscribe(request => BaseScreen.SetScreenControl(request.screenId, request.enabled));
    }

    public Dictionary<ScreenId, BaseScreen> Screens { get; } = [];

    public ObservableProperty<ScreenId> Current { get; } = new(ScreenId.Default);

    public void SetActive(ScreenId key, bool active, bool log, bool withPrevious)
    {
        if (!Screens.TryGetValue(key, out var screen))
            Log.Error($"screen {key} not found");
        else if (active)
            Show(screen, log, withPrevious);
        else
            Hide(screen, log, withPrevious);
    }

    private void OnRequest(ShowScreenMessage request)
    {
        SetActive(request.screenId, request.active, request.log, request.withPrevious);
        // Main is asked back once no other screen is active, and stays out of the history.
        if (!request.active && request.screenId != ScreenId.Main && BaseScreen.IsScreenSingleActive(ScreenId.Main))
            Broker.Publish(new ShowScreenMessage(ScreenId.Main, log: false));
    }

    private void Show(BaseScreen screen, bool log, bool withPrevious)
    {
        // This comes before the push, while the previous screen is still on top of the history.
        if (withPrevious)
            SetPreviousActive(false);
        if (log && !IsOnTop(screen))
            _history.Push(screen.screenId);
        if (!screen.IsActive)
            screen.ShowOnRequest();
    }

    private void Hide(BaseScreen screen, bool log, bool withPrevious)
    {
        // Popped first, so that the top is then the screen beneath: with Main and then Shop in the
        // history, hiding Shop with both flags asks for Main.
        if (log && IsOnTop(screen))
            _history.Pop();
        if (withPrevious)
            SetPreviousActive(true);
        screen.Hide();
    }

    private bool IsOnTop(BaseScreen screen) => _history.TryPeek(out var top) && top == screen.screenId;

    private void SetPreviousActive(bool active)
    {
        if (_history.TryPeek(out var previous))
            Broker.Publish(new ShowScreenMessage(previous, active, log: false));
    }
}
