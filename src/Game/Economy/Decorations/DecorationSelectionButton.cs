namespace VelvetChair.Game.Economy;

/// <summary>The mark over a slot in decoration mode; a tap on it picks the slot.</summary>
public sealed class DecorationSelectionButton : Component, IPressHandler
{
    public DecorationView? decorationView;

    public void OnPointerDown(PointerEvent pointer) => decorationView?.OnPointerDown();

    protected override void OnCreate() => decorationView ??= Node.GetInParent<DecorationView>();
}
