namespace VelvetChair.Game.Flow;

/// <summary>Escape clicks the escape button of the screen in front. Where that screen has none, Escape does nothing.</summary>
public sealed class EscapeKey : Component
{
    protected override void OnCreate() =>
        Keyboard.Pressed.Where(key => key == Key.Escape).Subscribe(_ => PressEscapeButton()).AddTo(this);

    private static void PressEscapeButton()
    {
        var front = BaseScreen.Screens.Values.Where(screen => screen.IsActive).MaxBy(screen => screen.Canvas.SortingOrder);
        if (front is null || !front.Canvas.ReceivesInput)
            return;

        // What is drawn last lies in front, as a sheet does over the popup that holds it.
        var marked = front.content.GetAllInChildren<EscapeButton>().LastOrDefault(escape => escape.IsRunning);
        if (marked?.Node.Get<Button>() is { IsRunning: true, Interactable: true } button)
            button.OnPointerClick(new PointerEvent(button.RectNode.WorldCenter));
    }
}
