namespace VelvetChair.Game.Simulation;

/// <summary>The figure of the player's character, as the rules drive it.</summary>
public interface IAdministrator
{
    /// <summary>The node whose position is the character's.</summary>
    Node SceneAnchor { get; }

    /// <summary>True while an item is being taken or given; the figure does not move meanwhile.</summary>
    ObservableProperty<bool> LockedByAnimation { get; }

    void SetMoving(bool isMoving);

    void SetPosition(Vector2 position);

    void SetProcedure(ProcedureType type);

    void SetProcedure(ProcedureData data, Vector2 orientation);

    void SetIsOnRecepton(bool value);

    void OnIrrelevantOrder();

    /// <summary>The stream yields once, when the animation has ended.</summary>
    Observable<Unit> PlayTakeItem(ProductionType itemType, Sprite? sprite, bool mirrored);

    /// <summary>The stream yields once, when the animation has ended.</summary>
    Observable<Unit> PlayGiveItem(ProductionType itemType, bool mirrored);
}

public enum PlayerStatus
{
    Idle = 0,
    Moving = 1,

    /// <summary>Serving at a station.</summary>
    Busy = 2,
}
