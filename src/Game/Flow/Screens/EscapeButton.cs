namespace VelvetChair.Game.Flow;

/// <summary>Marks the button that Escape presses while its screen is in front: a popup's way out, or the pause of a level.</summary>
public sealed class EscapeButton : Component
{
}
