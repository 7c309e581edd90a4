namespace VelvetChair.Engine.Ui;

/// <summary>Moves a larger child behind its rectangle, by drag, inertia and wheel. Give its node a <see cref="Clip"/>.</summary>
public class ScrollView : Component, ILayout, IDragHandler, IWheelHandler
{
    // Speed falls by a factor of e this many times a second.
    private const float Friction = 6;
    private const float PixelsPerNotch = 130;

    private float _offset;
    private float _speed;
    private float _offsetLastFrame;
    private bool _isDragged;
    private RectNode? _toReveal;

    public required RectNode Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>
    /// Sized and moved within its parent to show the part in view. That parent is hidden while everything fits.
    /// </summary>
    public RectNode? Thumb { get; set; }

    /// <summary>From 0 at the top or left to 1 at the other end.</summary>
    public float Position
    {
        get => Range > 0 ? _offset / Range : 0;
        set => (_offset, _speed) = (value * Range, 0);
    }

    private float View => Along(this.RectNode.Size);

    private float Range => MathF.Max(0, Along(Content.Size) - View);

    /// <summary>Scrolls, at the next layout, just far enough to show a child of the content.</summary>
    public void Reveal(RectNode item) => _toReveal = item;

    public virtual void OnBeginDrag(PointerEvent pointer) => _isDragged = true;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        Scroll(IsHorizontal ? -moved.X : moved.Y);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(float notches) => _speed -= notches * PixelsPerNotch * Friction;

    public void Arrange()
    {
        if (_toReveal is { } item)
            BringIntoView(item);
        _toReveal = null;
        Scroll(0);

        // A row that fits is centred; a column hangs from the top.
        var view = this.RectNode.Rect;
        var corner = IsHorizontal
            ? new Vector2(view.X - _offset + MathF.Max(0, view.Width - Content.Size.X) / 2, view.Center.Y - Content.Size.Y / 2)
            : new Vector2(view.Center.X - Content.Size.X / 2, view.Max.Y + _offset - Content.Size.Y);
        Content.LocalPosition = corner + Content.Pivot * Content.Size;
        if (Thumb is { Parent: RectNode track })
            PlaceThumb(Thumb, track);
    }

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (!_isDragged)
        {
            var kept = MathF.Exp(-Friction * seconds);
            Scroll(_speed * (1 - kept) / Friction);
            _speed = MathF.Abs(_speed) > 1 ? _speed * kept : 0;
        }
        else if (seconds > 0)
        {
            _speed = float.Lerp(_speed, (_offset - _offsetLastFrame) / seconds, 0.4f);
        }
        _offsetLastFrame = _offset;
    }

    protected override void OnDisable() => (_speed, _isDragged) = (0, false);

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private void Scroll(float pixels)
    {
        var wanted = _offset + (float.IsFinite(pixels) ? pixels : 0);
        _offset = Math.Clamp(wanted, 0, Range);
        if (_offset != wanted)
            _speed = 0;
    }

    private void BringIntoView(RectNode item)
    {
        var start = IsHorizontal
            ? item.LocalPosition.X + item.Rect.X - Content.Rect.X
            : Content.Rect.Max.Y - item.LocalPosition.Y - item.Rect.Max.Y;
        var margin = Content.Get<LayoutGroup>()?.Gap ?? 0;
        (_offset, _speed) = (MathF.Min(start - margin, MathF.Max(_offset, start + Along(item.Size) + margin - View)), 0);
    }

    private void PlaceThumb(RectNode thumb, RectNode track)
    {
        track.Active = Range > 0;
        thumb.Pivot = Anchor.Center;
        var length = Along(track.Size) * View / (View + Range);
        var fromMiddle = (Position - 0.5f) * (Along(track.Size) - length);
        thumb.Size = IsHorizontal ? thumb.Size with { X = length } : thumb.Size with { Y = length };
        thumb.AnchoredPosition = IsHorizontal ? new Vector2(fromMiddle, 0) : new Vector2(0, -fromMiddle);
    }
}
