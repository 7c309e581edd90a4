/*
 * Keeps a number between two bounds and ties it to the pointer. Presses and drags all go through
 * Follow, which turns the pointer's place along the track into Value, and the setter clamps and
 * publishes it. The fill and the handle follow only when Arrange runs.
 */
namespace VelvetChair.Engine.Ui;

/// <summary>
/// A value between two bounds, shown by a filled image and a handle. The player can drag it if it is interactable.
/// </summary>
public sealed class Slider : Component, ILayout, IPressHandler, IDragHandler
{
    private readonly Signal<float> _changed = new();

    public Image? FillImage { get; set; }

    public RectNode? Handle { get; set; }

    public bool Interactable { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = MathF.Max(MinValue, MathF.Min(value, MaxValue));
            // A drag held beyond an end keeps clamping to the same value, so subscribers hear of
            // it once.
            if (field != before)
                _changed.Publish(field);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    public Observable<float> Changed => _changed;

    public void Arrange()
    {
        var track = this.RectNode.Rect;
        FillImage?.Fill = NormalizedValue;
        Handle?.LocalPosition = track.Center with { X = track.X + track.Width * NormalizedValue };
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        var track = this.RectNode.Rect;
        // On a track from -50, 200 wide, local X 0 is a share of 0.25: 2.5 between bounds 0 and
        // 10.
        if (Interactable)
            Value = float.Lerp(MinValue, MaxValue, (Node.ToLocal(pointer.Position).X - track.X) / track.Width);
    }
}
