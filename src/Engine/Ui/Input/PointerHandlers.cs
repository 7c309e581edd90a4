namespace VelvetChair.Engine.Ui;

/// <summary>Where the pointer is in the world, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>Receives presses on its node, and on nodes below that have no such handler themselves.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Pressed and released on the same handler, with no drag in between.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }

    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>In notches; positive is away from the player.</summary>
    void OnWheel(float notches);
}
