namespace VelvetChair.Engine.Ui;

/// <summary>
/// Makes its rectangle clickable. It has no look of its own, and stops the pointer also while it is not interactable.
/// </summary>
public class Button : Component, IPressHandler
{
    private readonly Signal<Unit> _clicked = new();

    public Observable<Unit> Clicked => _clicked;

    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            _clicked.Publish(Unit.Default);
    }

    protected override void OnDisable() => IsPressed = false;
}
