namespace VelvetChair.Game.Story.Tutorial;

/// <summary>A step shows itself: a circle round <paramref name="Target"/> (world units) of <paramref name="Size"/> (canvas pixels), and its words.</summary>
/// <param name="Size">Zero hides the circle and the hand.</param>
/// <param name="hintPosition">The bubble's place on the canvas, from its middle.</param>
public sealed record TutorialHintData(Vector2 Target, string TextKey, Vector2 Size, bool LockOnDelay, Vector2 hintPosition);

/// <summary>Switches the invisible blocker between steps.</summary>
public sealed record TutorialSwitchLockStateRequest(bool value);

public sealed record TutorialGroupStartEvent(int Id);

public sealed record TutorialGroupEndEvent(int Id);

/// <summary>The last unfinished group has been finished.</summary>
public sealed record TutorialCompleteEvent;
