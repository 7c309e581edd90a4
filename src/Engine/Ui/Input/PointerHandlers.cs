namespace VelvetChair.Engine.Ui;

/// <summary>Where the pointer is in the world, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>Something that the pointer can hit: an interface canvas, or a collider in the world.</summary>
public interface IPointerTarget
{
    /// <summary>Of the targets that are hit, the greatest order wins, and then the greatest nearness.</summary>
    (int Order, float Nearness) PointerDepth { get; }

    /// <summary>The node at a world position, if any.</summary>
    Node? Raycast(Vector2 point);
}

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
