namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>Asks the presentation screen to show one; the help screen sets <paramref name="deleteCurrentHintSettings"/> to replay the last.</summary>
public sealed record TutorialScreenRequest(TutorialHintSettings settings, Template<Node>? hintPrefab, bool deleteCurrentHintSettings);

/// <summary>A presentation was put on screen.</summary>
public sealed record TutorialHintShownMessage(TutorialHintSettings settings);

/// <summary>The player closed a presentation.</summary>
public sealed record TutorialScreenClosed(TutorialHintSettings settings);
