namespace VelvetChair.Engine.Scenes;

/// <summary>Pins an element to a world position while its parents move.</summary>
public sealed class UiElementLockPosition : Component
{
    public Node uiElement = null!;
    public Vector2 startPosition;

    protected override void OnLateFrame() => uiElement.Position = startPosition;
}
