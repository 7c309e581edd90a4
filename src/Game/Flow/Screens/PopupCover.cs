namespace VelvetChair.Game.Flow;

/// <summary>
/// Lets only the frontmost popup be seen: one opened over another hides it whole, ribbon and close button too, and shows it
/// again on closing. Nothing else hides a popup's canvas.
/// </summary>
internal sealed class PopupCover
{
    private readonly Dictionary<ScreenId, BaseScreen> _screens;

    public PopupCover(Dictionary<ScreenId, BaseScreen> screens)
    {
        _screens = screens;
        Broker.Receive<ScreenShownMessage>().Subscribe(_ => Refresh(leaving: null));
        Broker.Receive<ScreenHiddenMessage>().Subscribe(message => Refresh(message.screen));
    }

    // A screen that is being hidden is still active when it says so.
    private void Refresh(BaseScreen? leaving)
    {
        var front = _screens.Values.Where(screen => screen.isPopup && screen.IsActive && screen != leaving)
            .MaxBy(screen => screen.Canvas.SortingOrder);
        foreach (var screen in _screens.Values.Where(screen => screen.isPopup))
            screen.Canvas.Visible = screen == front || screen == leaving || !screen.IsActive;
    }
}
