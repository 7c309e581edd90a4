namespace VelvetChair.Game.Story;

/// <summary>How idle hints look and when they come.</summary>
public sealed class HintsSettings : Asset
{
    /// <summary>Where an arrow floats over its target.</summary>
    public Vector2 arrowOffset = new(0, 1.5f);

    /// <summary>How far it bobs from there.</summary>
    public Vector2 arrowAnimationOffset = new(0, -0.5f);

    /// <summary>The tap point from the pointer's target, before the pointer's turn.</summary>
    public Vector2 pointerStartOffset = new(1, 0);

    /// <summary>The rest point from the tap point, before the pointer's turn.</summary>
    public Vector2 pointerMoveOffset = new(-1, -1);

    public Template<Canvas> arrowPrefab = null!;

    /// <summary>Drawn among the salon's figures.</summary>
    public Template<Canvas> pointerPrefab = null!;

    /// <summary>Drawn over the main screen.</summary>
    public Template<Canvas> screenPointerPrefab = null!;

    /// <summary>Scaled seconds without a touch before a hint.</summary>
    public float hintDelaySeconds = 3;

    public float arrowTimeSeconds = 2;
}
